/*
 * Checks that preferences survive a restart and that a broken file does no harm. A second
 * App.Start on the same folder, with no App.Stop before it, makes the engine read the file again.
 */
namespace Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void Values_reach_the_disk_within_a_second_without_a_clean_quit()
    {
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("volume", .3f);
        Preferences.SetString("name", "볼란");
        // 62 frames last 1.03 seconds, just over the promised second.
        Step(62);

        App.Start(this, Folder, "1");
        Assert.Equal((3, .3f, "볼란"), (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
    }

    /// <summary>
    /// In turn: cut off, not an object, a value of the wrong type, and a key given twice. Dispose
    /// also requires that no exception escaped.
    /// </summary>
    [Theory]
    [InlineData("{\"count\": 3")]
    [InlineData("[3]")]
    [InlineData("{\"count\": \"three\"}")]
    [InlineData("{\"count\": 3, \"count\": 4}")]
    public void A_damaged_file_gives_the_defaults(string content)
    {
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), content);
        App.Start(this, Folder, "1");
        Assert.Equal(7, Preferences.GetInt("count", 7));
    }
}
