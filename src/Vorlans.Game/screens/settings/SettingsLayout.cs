using Art;
using Enums;
using Tools;

namespace UI;

/// <summary>The settings, the choice of language, and the question about notifications.</summary>
public static class SettingsLayout
{
    public static UiRect Settings()
    {
        var chooser = Languages(out var languages);
        var content = Kit.Column(
                Volume(Icons.Sword, "settings.sfxVolume", VolumeSlider.VolumeType.Sfx),
                Volume(Icons.Speaker, "settings.uiVolume", VolumeSlider.VolumeType.Ui),
                Switch(Icons.Heart, SettingsFlagType.Damage),
                Switch(Icons.Search, SettingsFlagType.CraftZoomIn),
                Switch(Icons.Bell, SettingsFlagType.Notification),
                Kit.Button("settings.language", Palette.Sky, out _, Icons.Globe).OnClick(languages.ShowPanel),
                Kit.Template("menu.version", out _, TextStyles.Small).With(new VersionText()))
            .Spaced(16);
        return Kit.Dialog(DialogType.Settings, "settings.title", content).Holding(chooser).With(languages);
    }

    public static UiRect PushAgreement()
    {
        var panel = new PushAgreementPanel();
        var content = Kit.Column(
            Kit.Icon(Icons.Bell, 140),
            Kit.Paragraph("push.question"),
            Kit.Buttons(
                Kit.Button("push.deny", Palette.Dusk, out _).ClosesDialog().OnClick(panel.Deny),
                Kit.Button("push.accept", Palette.Go, out _).ClosesDialog().OnClick(panel.Accept)));
        return Kit.Dialog(DialogType.PushAgreement, "push.title", content.Spaced(32).With(panel), canClose: false);
    }

    private static UiRect Line(Sprite icon, LocalizedText name, UiRect control) =>
        Kit.ListRow(Kit.Icon(icon, 64), Kit.Text(name, TextStyles.Body.Left).Growing(), control).High(112);

    private static UiRect Volume(Sprite icon, LocalizedText name, VolumeSlider.VolumeType type)
    {
        var control = Kit.Slider(out var slider).Wide(360).Named($"{type}Volume");
        slider.Changed += slider.Object.Add(new VolumeSlider { volumeType = type }).OnValueChange;
        return Line(icon, name, control);
    }

    private static UiRect Switch(Sprite icon, SettingsFlagType type) => Line(icon, $"settings.{type}",
        Kit.Switch(out var image, out _).Named($"{type}Switch")
            .With(new SettingsSwitch { type = type, image = image }, out var setting)
            .OnClick(setting.Switch));

    private static UiRect Languages(out LanguagePanel panel)
    {
        var choices = Kit.Column(Language(LanguageType.English), Language(LanguageType.Korean), Kit.Caption("settings.language.note"));
        var modal = Kit.Modal("Languages", Kit.Window("settings.language", choices, out var close).Wide(720));
        panel = new LanguagePanel { dimPanel = modal };
        close.Clicked += panel.HidePanel;
        foreach (var key in choices.FindAllInChildren<Button>()) key.Clicked += panel.HidePanel;
        return modal;
    }

    private static UiRect Language(LanguageType language) => Kit.Button($"settings.language.{language}", Palette.Sky, out _)
        .Holding(Kit.Icon(Icons.Check).Pin(Anchors.Left, 28, 4).With(new LanguageBaseUI { availableLanguages = [language] }))
        .With(new LanguageSetter { languageType = language }, out var setter)
        .OnClick(setter.SetLanguage);
}
