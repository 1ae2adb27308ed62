using SkiaSharp;

namespace Engine;

/// <summary>Something that shows one tinted sprite, in the world or among the controls.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }

    SKColor Color { get; set; }
}
