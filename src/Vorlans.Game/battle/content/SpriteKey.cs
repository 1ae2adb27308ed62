using Art;

namespace Content;

/// <summary>Names a picture, or the frames of a moving one, in the art catalogue.</summary>
public readonly record struct SpriteKey(string Key)
{
    public Sprite Sprite => ArtCatalog.Sprite(Key);

    public IReadOnlyList<Sprite> Frames => ArtCatalog.Frames(Key);
}
