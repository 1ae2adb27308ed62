using SkiaSharp;

namespace UI.Guild;

/// <summary>One of the colours that a new guild's emblem can take.</summary>
public sealed class GuildIconColorButton : Component
{
    public required SKColor color { get; init; }

    public void Show(bool isChosen) => Object.LocalScale = new Vector2(isChosen ? 1.2f : 1);
}
