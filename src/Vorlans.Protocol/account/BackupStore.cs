using System.Text;

namespace Network;

/// <summary>How the backup store names a save: after its owner, so that the server can find an account's backups.</summary>
public static class BackupStore
{
    /// <param name="owner">A user id, or a guest's encrypted device identifier.</param>
    public static string KeyOf(string owner) => "CORE_" + Convert.ToBase64String(Encoding.UTF8.GetBytes(owner));
}
