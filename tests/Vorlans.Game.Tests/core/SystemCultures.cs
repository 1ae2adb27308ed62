using System.Globalization;

namespace Tests.Core;

internal static class SystemCultures
{
    /// <summary>Runs a check in one of the game's languages under each of several system cultures.</summary>
    public static void ForEach(string locale, Action check)
    {
        var before = (CultureInfo.CurrentCulture, Texts.Locale);
        try
        {
            Texts.Locale = locale;
            foreach (var name in new[] { "en-US", "ko-KR", "de-DE", "sv-SE" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                check();
            }
        }
        finally
        {
            (CultureInfo.CurrentCulture, Texts.Locale) = before;
        }
    }
}
