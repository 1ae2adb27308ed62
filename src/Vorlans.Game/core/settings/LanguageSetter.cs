using Enums;
using Managers;

namespace Tools;

/// <summary>A language button. A change of language restarts the game, so that every text is made afresh.</summary>
public sealed class LanguageSetter : Component
{
    public required LanguageType languageType { get; init; }

    public void SetLanguage()
    {
        var previous = LanguageManager.GetCurrentLanguage();
        LanguageManager.Instance.SetLanguage(languageType);
        PlayerPrefsUtils.SetLocale(languageType);
        if (previous == languageType)
            return;

        SaveLoadManager.Instance.SaveAll();
        RestartManager.Restart();
    }
}
