/*
 * Builds the settings dialog and the question about notifications out of Kit pieces. Each helper
 * makes a row or button, attaches the component that does the work, and wires the click to that
 * component's method. The components read and write the stored settings themselves, so nothing
 * here holds state once the tree is built.
 */
using Art;
using Enums;
using Tools;

namespace UI;

public static class SettingsLayout
{
    public static UiRect Settings()
    {
        // The chooser is built first because the language button below needs its panel to open it.
        var chooser = LanguageChooser(out var languages);
        var content = Kit.Column(
            Volume("settings.effects", VolumeSlider.VolumeType.Sfx),
            Volume("settings.interface", VolumeSlider.VolumeType.Ui),
            Switch(Icons.Sword, SettingsFlagType.Damage),
            Switch(Icons.Search, SettingsFlagType.CraftZoomIn),
            Switch(Icons.Bell, SettingsFlagType.Notification),
            Kit.Buttons(
                Kit.Button("settings.language", Palette.Sky, out _, Icons.Globe).OnClick(languages.ShowPanel),
                Review())).Spaced(14);

        var dialog = Kit.Dialog(DialogType.Settings, "settings.title", content, width: Kit.ScreenWidth);
        return dialog.Holding(chooser).With(languages);
    }

    /// <summary>
    /// With canClose false, the two buttons are the way out, and both store an answer as they close
    /// the dialog.
    /// </summary>
    public static UiRect PushAgreement()
    {
        var panel = new PushAgreementPanel();
        var content = Kit.Column(
            Kit.Icon(Icons.Bell, 150),
            Kit.Paragraph("push.question"),
            Kit.Buttons(
                Kit.Button("push.deny", Palette.Dusk, out _).ClosesDialog().OnClick(panel.Deny),
                Kit.Button("push.accept", Palette.Go, out _).ClosesDialog().OnClick(panel.Accept)));
        return Kit.Dialog(DialogType.PushAgreement, "settings.Notification", content.Spaced(32).With(panel), canClose: false);
    }

    private static UiRect Review() => Kit.Button("settings.review", Palette.Gold, out var button, Icons.Heart)
        .With(new DeviceDependantObject { deviceType = DeviceType.Android })
        .With(new ReviewRewardButton { button = button }, out var review)
        .OnClick(review.RequestReview);

    private static UiRect Volume(LocalizedText name, VolumeSlider.VolumeType type) =>
        Kit.ListRow(Kit.Icon(Icons.Speaker, 72), Kit.Text(name, TextStyles.Body.Left).Wide(250), Kit.Slider(out var slider).Growing())
            .With(new VolumeSlider { volumeType = type, slider = slider })
            .Named($"Volume-{type}");

    /// <summary>
    /// The enum member's name is part of the text key, so Damage looks up "settings.Damage".
    /// Renaming a member means renaming its text as well.
    /// </summary>
    private static UiRect Switch(Sprite icon, SettingsFlagType type) => Kit.ListRow(
        Kit.Icon(icon, 72),
        Kit.Text($"settings.{type}", TextStyles.Body.Left).Growing(),
        Kit.Switch(out var image, out _).With(new SettingsSwitch { type = type, image = image }, out var setting)
            .OnClick(setting.Switch).Named($"Switch-{type}"));

    /// <summary>
    /// The panel component goes out to the caller, which attaches it to the dialog. It therefore
    /// sits outside the modal that it switches on and off.
    /// </summary>
    private static UiRect LanguageChooser(out LanguagePanel panel)
    {
        var choices = Kit.Column(Enum.GetValues<LanguageType>().Select(Language)).Holding(Kit.Caption("settings.language.about"));
        var modal = Kit.Modal("Languages", Kit.Window("settings.language", choices, out var close));
        panel = new LanguagePanel { dimPanel = modal };
        close.Clicked += panel.HidePanel;
        return modal;
    }

    /// <summary>
    /// A check mark is added to every language's button, and LanguageBaseUI then keeps it only on
    /// the current language's.
    /// </summary>
    private static UiRect Language(LanguageType language) => Kit.Button($"settings.{language}", Palette.Sky, out _)
        .Holding(Kit.Icon(Icons.Check, 64).Pin(Anchors.Right, -24, 6).With(new LanguageBaseUI { availableLanguages = [language] }))
        .With(new LanguageSetter { languageType = language }, out var setter)
        .OnClick(setter.SetLanguage);
}
