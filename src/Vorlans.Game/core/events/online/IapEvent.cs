/*
 * Reports the steps of a real-money purchase on the event bus. A purchase begins with IapStart and
 * is reported as a success, a failure or a validation failure; the named methods fill in what each
 * outcome knows.
 */
namespace Events;

/// <summary>A store purchase moved on.</summary>
/// <param name="value">When the burning pass expires, once its purchase is confirmed; otherwise 0.</param>
public readonly record struct IapEvent(IapEventType eventType, IapType iapType, string? transactionId, long value)
{
    /// <summary>
    /// The start passes no transaction id, and the outcomes may pass null, so listeners can't rely
    /// on one.
    /// </summary>
    public static void Trigger(IapEventType eventType, IapType iapType, string? transactionId = null, long value = 0) =>
        EventManager.TriggerEvent(new IapEvent(eventType, iapType, transactionId, value));

    public static void TriggerIapStart(IapType iapType) => Trigger(IapEventType.IapStart, iapType);

    public static void TriggerIapSuccess(IapType iapType, string? transactionId, long value) =>
        Trigger(IapEventType.IapSuccess, iapType, transactionId, value);

    public static void TriggerIapFailure(IapType iapType, string? transactionId) =>
        Trigger(IapEventType.IapFailure, iapType, transactionId);

    public static void TriggerIapValidationFailure(IapType iapType, string? transactionId) =>
        Trigger(IapEventType.IapValidationFailure, iapType, transactionId);
}
