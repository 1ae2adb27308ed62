/*
 * Submits a receipt for a number of diamonds.
 */
using System.Text.Json.Serialization;
using Enums;
using Models;

namespace Network.Requests;

/// <summary>
/// Marks the text constructor for JSON, since the enum one also exists.
/// </summary>
[method: JsonConstructor]
public sealed record PostPurchaseDiamondRequest(string deviceType, int count, ReceiptModel receipt)
{
    public PostPurchaseDiamondRequest(DeviceType deviceType, int count, ReceiptModel receipt)
        : this(Wire.Name(deviceType), count, receipt)
    {
    }
}
