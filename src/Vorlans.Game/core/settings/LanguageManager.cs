using Enums;
using Tools;

namespace Managers;

/// <summary>The selected language, which is the text tables' locale and is held nowhere else.</summary>
public sealed class LanguageManager : PersistentSingleton<LanguageManager>
{
    public static LanguageType GetCurrentLanguage() => LanguageTypeHelper.GetType(Texts.Locale);

    public void SetLanguage(LanguageType languageType)
    {
        Texts.Locale = Texts.Locales[languageType == LanguageType.Korean ? 1 : 0];
        AnalyticsUtils.LogLanguageChange(languageType);
    }
}
