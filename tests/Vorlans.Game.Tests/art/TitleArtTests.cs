using Art;
using Testing;

namespace Tests;

public sealed class TitleArtTests
{
    /// <summary>The title borrows fighters, monsters and a boss by key, so painting it also proves that those exist.</summary>
    [Fact]
    public void TheTitleAndTheWindowIconAreWhole()
    {
        new ContactSheet(2, 720, 1280).Add("title", TitleArt.Picture).Add("window icon", TitleArt.WindowIcon).Save("title");

        Assert.Empty(SpriteCheck.Faults([("title", TitleArt.Picture), ("window icon", TitleArt.WindowIcon)]));
    }
}
