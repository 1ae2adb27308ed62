/*
 * Submits a receipt for the removal of ads.
 */
using System.Text.Json.Serialization;
using Enums;
using Models;

namespace Network.Requests;

/// <summary>
/// Two constructors exist, so this marks the text one for JSON.
/// </summary>
[method: JsonConstructor]
public sealed record PostPurchaseAdsRemovalRequest(string deviceType, ReceiptModel receipt)
{
    public PostPurchaseAdsRemovalRequest(DeviceType deviceType, ReceiptModel receipt)
        : this(Wire.Name(deviceType), receipt)
    {
    }
}
