using Models.Persistence.Core;

namespace Managers;

/// <summary>A core file as examined, and whose its record is.</summary>
/// <param name="File">What it holds.</param>
/// <param name="IsPlayers">Whether its sound record is the player's.</param>
/// <param name="PutBack">
/// The player's record that a file unlike its digest holds, where every value lies where play can put it: as a file put back
/// from a backup without its digest, beside the digest of a later save, would be.
/// </param>
internal readonly record struct ExaminedCore(Examined<CorePersistenceV17Model> File, bool IsPlayers, CorePersistenceV17Model? PutBack)
{
    public bool Exists => File.Exists;

    public CorePersistenceV17Model? Record => File.Record;
}
