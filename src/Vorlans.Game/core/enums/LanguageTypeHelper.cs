/*
 * Matches the code exactly and case-sensitively, with English as the fallback.
 */
using Tools;

namespace Enums;

public static class LanguageTypeHelper
{
    public static LanguageType GetType(string code)
    {
        if (code == "ko")
            return LanguageType.Korean;
        // Codes other than "ko" and "en", such as "KO", also give English, but log a warning.
        if (code != "en")
            LogUtils.LogWarning($"Unknown language code {code}!");
        return LanguageType.English;
    }
}
