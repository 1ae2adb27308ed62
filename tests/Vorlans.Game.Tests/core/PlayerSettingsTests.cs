/*
 * Checks that player choices survive a relaunch, that damaged preferences fall back to defaults,
 * and that a language change restarts the game when needed. Choices are made through the managers
 * or PlayerPrefsUtils. Relaunch then starts a new run on the same data folder, and newly added
 * managers show what was really stored.
 */
using Enums;
using Events;
using Managers;
using Testing;
using Tools;

namespace Tests.Core;

public sealed class PlayerSettingsTests : IDisposable
{
    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void ChoicesComeBackInTheNextRun()
    {
        SettingsManager.SetDamageFlag(false);
        SettingsManager.SetNotificationFlag(false);
        SoundManager.Instance.SetSfxVolume(-0.2f);
        SoundManager.Instance.SetUiVolume(0.4f);
        PlayerPrefsUtils.SetLocale(LanguageType.Korean);
        foreach (var id in new[] { "7", "7", "9" })
            PlayerPrefsUtils.AddLoadedNoticeId(id);

        _box.Relaunch();
        _box.Add(new SettingsManager());
        var sound = _box.Add(new SoundManager());

        Assert.False(SettingsManager.DamageFlag || SettingsManager.NotificationFlag);
        // The agreement is held apart from the notification flag: it is true here with
        // notifications off, while the defaults in the next test have it false.
        Assert.True(SettingsManager.CraftZoomInFlag && PlayerPrefsUtils.GetNotificationAgreement());
        // The volume of -0.2 was clamped to 0, and at 0 the effects channel is muted.
        Assert.Equal((0f, true, 0.4f), (sound.SfxVolume, Audio.Effects.IsMuted, Audio.Interface.Volume));
        Assert.Equal(LanguageType.Korean, PlayerPrefsUtils.GetLocale());
        // The repeated id 7 is stored once.
        Assert.Equal("|7|9", Preferences.GetString("LoadedNoticeIds"));

        // Too high a volume is clamped to 1, and the channel is unmuted again.
        sound.SetSfxVolume(1.7f);
        Assert.Equal((1f, false), (PlayerPrefsUtils.GetSfxVolume(), Audio.Effects.IsMuted));
    }

    /// <summary>
    /// The first text is cut off, so the file cannot be parsed and a warning is logged. The second
    /// is valid JSON with values of the wrong type, which are replaced by defaults without a
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("{ \"DamageFlag\": 0, \"Loc", true)]
    [InlineData("{ \"DamageFlag\": \"no\", \"SFXVolume\": [], \"Locale\": \"1\" }", false)]
    public void DamagedPreferencesGiveTheDefaults(string content, bool warns)
    {
        File.WriteAllText(Path.Combine(_box.DataFolder, "preferences.json"), content);

        _box.Relaunch();

        Assert.True(PlayerPrefsUtils.GetDamageFlag() && PlayerPrefsUtils.GetNotificationFlag());
        Assert.False(PlayerPrefsUtils.GetNotificationAgreement() || PlayerPrefsUtils.GetSignedInFlag());
        Assert.Equal(1, PlayerPrefsUtils.GetSfxVolume());
        Assert.Null(PlayerPrefsUtils.GetLocale());
        Assert.Equal(warns, _box.Logged.Any(line => line.StartsWith("[Warning]")));
    }

    [Fact]
    public void PickingTheCurrentLanguageStoresItAndDoesNotRestart()
    {
        _box.Add(new LanguageSetter { languageType = LanguageType.English }).SetLanguage();

        Assert.Equal(LanguageType.English, PlayerPrefsUtils.GetLocale());
        // English is already the current language, so the choice is stored but no scene load
        // begins.
        Assert.False(Scene.IsLoading);
    }

    [Fact]
    public void PickingAnotherLanguageSavesAndRestartsInIt()
    {
        _box.LoadGame();
        var saves = new EventProbe<PersistenceEvent>();

        _box.Add(new LanguageSetter { languageType = LanguageType.Korean }).SetLanguage();

        Assert.Contains(saves.Heard, heard => heard.eventType == PersistenceEventType.SaveCore);
        // SetLanguage only requests the load. The new language is in force after the next step.
        Assert.True(Scene.IsLoading);
        _box.Step();
        Assert.Equal(LanguageType.Korean, LanguageManager.GetCurrentLanguage());
    }
}
