/*
 * Builds its picture from the text on first use, for bounds or drawing, and keeps it until the
 * text changes or the component is disabled.
 */
namespace Engine;

/// <summary>A short text in the world, centred on its object.</summary>
public sealed class TextRenderer(string text, TextStyle style) : Renderer
{
    private Sprite? _picture;

    public string Text
    {
        get;
        set
        {
            // Setting the same text again keeps the picture, so it costs no new layout.
            if (field != value) Forget();
            field = value;
        }
    } = text;

    internal override Bounds? LocalBounds => Picture.LocalBounds;

    private Sprite Picture => _picture ??= TextBlock.Unbounded(Text, style).ToSprite();

    internal override void Draw(Painter painter, in Matrix3x2 toScreen) => painter.Draw(Picture, toScreen, Color);

    protected override void OnDisabled() => Forget();

    private void Forget()
    {
        SpriteCache.Release(_picture);
        _picture = null;
    }
}
