namespace UI;

/// <summary>The content of the message dialog.</summary>
public sealed class MessagePanel : Component
{
    public enum MessageType
    {
        CouponUsed = 0,
        CouponNotFound = 1,
        DungeonLock = 2,
        SaveFailure = 4,
        InvalidDevice = 5,
        MineLock = 6,
    }
}
