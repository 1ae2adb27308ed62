/*
 * Submits a receipt for a burning pass.
 */
using System.Text.Json.Serialization;
using Enums;
using Models;

namespace Network.Requests;

/// <summary>
/// Marks the text constructor for JSON, since the enum one also exists.
/// </summary>
[method: JsonConstructor]
public sealed record PostPurchaseBurningPassRequest(string deviceType, ReceiptModel receipt)
{
    public PostPurchaseBurningPassRequest(DeviceType deviceType, ReceiptModel receipt)
        : this(Wire.Name(deviceType), receipt)
    {
    }
}
