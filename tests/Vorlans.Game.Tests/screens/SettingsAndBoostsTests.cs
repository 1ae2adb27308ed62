/*
 * Checks that settings and fighters outlast a change of language and a restart, and follows the
 * burning button from ready through its cooldown. Both tests work through GameDriver presses, then
 * read the managers or the text on screen.
 */
using Managers;
using Testing;

namespace Tests.Screens;

public sealed class SettingsAndBoostsTests
{
    [Theory, InlineData("en", "Korean", "설정"), InlineData("ko", "English", "Settings")]
    public void SettingsAndProgressSurviveAChangeOfLanguage(string language, string other, string title)
    {
        using var game = GameDriver.Start(Saves.WithFighters(7), language);
        game.Press("MenuButton");
        game.Press("Menu/statistics.title");
        game.Picture("statistics");
        game.Press("StatisticsDialog/Close");
        game.Press("MenuButton");
        game.Press("Menu/settings.title");
        game.Press("DamageSwitch");
        game.Press("SfxVolume");
        game.Picture("settings");
        game.Press("settings.language");
        game.Press($"settings.language.{other}");
        // The language change loads the main scene anew, so the test waits for it before
        // restarting.
        game.WaitForMainScene();
        game.Restart();

        game.Press("MenuButton");
        // The title must appear in the newly chosen language, which proves that the choice itself
        // was saved.
        Assert.True(game.Shows(title));
        Assert.False(SettingsManager.DamageFlag);
        Assert.Equal(.5f, SoundManager.Instance.SfxVolume);
        Assert.Equal([7], game.SeatedLevels);
    }

    [Theory, InlineData("en"), InlineData("ko")]
    public void BurningIsStartedExtendedShortenedAndSkippedByAFastForward(string language)
    {
        using var game = GameDriver.Start(Saves.WithFighters(7, 3), language);
        Assert.Equal("READY", game.Text("BurningButton"));
        game.Press("BurningButton");
        game.StepSeconds(3.2);
        game.Press("BurningButton");
        Assert.Equal("7", game.Text("BurningButton"));
        game.Picture("burning");

        game.StepUntil(() => !GameManager.Instance.IsBurning);
        game.Press("BurningButton");
        // The text stands for 4 * 60 + 58 = 298 seconds left to wait.
        Assert.Equal("04 : 58", game.Text("BurningButton"));

        // 7200 seconds are far more than the 298 left, so the button must read READY again
        // afterwards.
        GameManager.Instance.ApplyFastForward(7200, showAnimation: true);
        game.Picture("fast-forward-clock");
        game.StepUntil(() => game.IsVisible("fastForward.time"));
        game.Picture("fast-forward");
        Assert.False(game.IsVisible("fastForward.dungeon"));
        Assert.Equal("READY", game.Text("BurningButton"));
    }
}
