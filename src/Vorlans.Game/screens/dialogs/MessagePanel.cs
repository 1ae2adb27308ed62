using Tools;

namespace UI;

/// <summary>Shows a text or one of the fixed messages. After those that mean the game cannot go on, confirming quits.</summary>
public sealed class MessagePanel : DialogContent
{
    private bool _quitGame;

    public enum MessageType
    {
        CouponUsed = 0,
        CouponNotFound = 1,
        DungeonLock = 2,
        SaveFailure = 4,
        InvalidDevice = 5,
        MineLock = 6,
    }

    public required Label contentText { get; init; }

    /// <summary>A text after which the game cannot go on, as the fixed save failure is.</summary>
    public readonly record struct Final(string text);

    public static string GetMessage(MessageType type) => type switch
    {
        MessageType.CouponUsed => Texts.Get("message.couponUsed"),
        MessageType.CouponNotFound => Texts.Get("message.couponNotFound"),
        MessageType.DungeonLock => Texts.Get("message.dungeonLock"),
        MessageType.SaveFailure => Texts.Get("message.saveFailure"),
        MessageType.InvalidDevice => Texts.Get("message.invalidDevice"),
        MessageType.MineLock => Texts.Get("message.mineLock"),
        _ => "",
    };

    /// <summary>Whether confirming the message ends the game.</summary>
    public static bool EndsTheGame(object? payload) => payload is MessageType.SaveFailure or MessageType.InvalidDevice or Final;

    public void OnConfirmClick()
    {
        if (_quitGame) Utils.QuitGame();
    }

    protected override void OnEnabled()
    {
        contentText.Text = Payload switch
        {
            MessageType type => GetMessage(type),
            Final final => final.text,
            _ => Payload as string ?? "",
        };
        _quitGame = EndsTheGame(Payload);
    }
}
