/*
 * Paints the monster sprites onto a contact sheet and runs their frames through SpriteCheck. The
 * sheet is saved before the assertion, so a failing check still leaves pictures to look at.
 */
using Art;
using Testing;

namespace Tests;

public sealed class MonsterArtTests
{
    /// <summary>
    /// Ten stages, two forms and three ranks give 60 keys, from monster/1/1/walk to
    /// monster/10/3/ascend; the goblin's two make 62.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. from stage in Enumerable.Range(1, 10)
           from form in (string[])["walk", "ascend"]
           from rank in Enumerable.Range(1, 3)
           select $"monster/{stage}/{rank}/{form}",
        "monster/goblin/gold",
        "monster/goblin/ascend",
    ];

    [Fact]
    public void Every_monster_has_whole_walk_frames()
    {
        var sheet = new ContactSheet(12, 176, 184) { Background = Palette.Sand };
        foreach (var key in Keys) sheet.Add(key, ArtCatalog.Sprite(key));
        sheet.EndRow();
        foreach (var key in (string[])["monster/1/1/walk", "monster/1/3/walk", "monster/7/1/walk", "monster/goblin/gold"])
        {
            foreach (var (index, frame) in ArtCatalog.Frames(key).Index()) sheet.Add($"frame {index + 1}", frame);
        }

        sheet.Save("monsters");

        Assert.Empty(SpriteCheck.Faults(Keys.SelectMany(key => ArtCatalog.Frames(key).Select(frame => (key, frame)))));
    }
}
