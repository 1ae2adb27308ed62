/*
 * Covers the start of the program: settings are validated, the language is chosen, and a relaunch
 * begins with clean static state. The settings case needs no Sandbox, because Read takes its
 * values from a lookup function.
 */
using Events;
using Managers;
using Platform;
using Testing;

namespace Tests.Core;

public class GameProgramTests
{
    [Theory]
    [InlineData("Backend:Url", "file:///etc")]
    [InlineData("Save:Salt", null)]
    [InlineData("Identity:Key", "too short")]
    public void ABadSettingIsRefusedByName(string badKey, string? value)
    {
        // Only the key under test gets the bad value, so the message must name that key.
        var failure = Assert.Throws<FormatException>(() =>
            GameSettings.Read(key => key == badKey ? value : key == "Backend:Url" ? "" : "0123456789abcdef"));

        Assert.Contains(badKey, failure.Message);
    }

    [Theory]
    [InlineData("ko", "ko")]
    [InlineData("de", "en")]
    public void TheGameBeginsInTheSystemLanguageIfItSpeaksIt(string system, string expected)
    {
        using var box = new Sandbox(language: system);

        Assert.Equal(expected, Texts.Locale);
    }

    [Fact]
    public void NothingOfOneRunReachesTheNext()
    {
        using var box = new Sandbox();
        var stale = new EventProbe<DialogEvent>();
        _ = LanguageManager.Instance;
        DialogEvent.TriggerShowLoading(true);
        GUIManager.isDialogShowing = true;

        box.Relaunch();
        var fresh = new EventProbe<DialogEvent>();
        DialogEvent.TriggerHideLoading();

        // The stale probe still holds just the show event from its own run. The hide raised after
        // the relaunch reached the fresh probe alone.
        Assert.Single(stale.Heard);
        Assert.Single(fresh.Heard);
        Assert.False(LanguageManager.HasInstance || GUIManager.isDialogShowing);
    }
}
