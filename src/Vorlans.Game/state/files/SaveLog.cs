using System.Text.RegularExpressions;
using Tools;

namespace Persistence.Files;

/// <summary>Keeps user ids and device identifiers, which are credentials, out of what is logged about saves.</summary>
internal static partial class SaveLog
{
    public static string Ids(params string?[] ids) => string.Join(" - ", ids.Select(UserIdUtils.Abbreviate));

    /// <summary>A file error quotes its path, and the name of an account's file holds the user id.</summary>
    public static string Mask(string text) => UserIdInPath().Replace(text, id => UserIdUtils.Abbreviate(id.Value));

    /// <summary>
    /// The user id in "Core_" and an id, before the names of the companions of a file ("Core_old.tmp" names none).
    /// </summary>
    [GeneratedRegex(@"(?<=(?:^|[/\\\s])Core_)(?!(?:old|backup)(?:[._/\\'\s:]|$))[^/\\'\s:]+?(?=(?:_cloud)?(?:_old|_backup)*(?:_[0-9]+)?(?:\.digest)?(?:\.tmp)?(?:$|[/\\'\s:]))")]
    private static partial Regex UserIdInPath();
}
