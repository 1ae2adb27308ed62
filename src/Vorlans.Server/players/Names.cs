/*
 * Accepts nicknames of 2 to 8 characters and guild names of 2 to 6, made of ASCII letters, digits,
 * Korean syllables and single consonants.
 */
namespace Server;

/// <summary>The names that players choose and others read.</summary>
internal static class Names
{
    public static bool IsNickname(string name) => name.Length is >= 2 and <= 8 && name.All(IsAllowed);

    public static bool IsGuildName(string name) => name.Length is >= 2 and <= 6 && name.All(IsAllowed);

    private static bool IsAllowed(char c) => char.IsAsciiLetterOrDigit(c) || c is (>= '가' and <= '힣') or (>= 'ㄱ' and <= 'ㅎ');
}
