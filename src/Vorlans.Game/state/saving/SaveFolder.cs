using Models.Persistence.Misc;

namespace Managers;

/// <summary>What the save folder holds for the player, as the rules of a load read it.</summary>
/// <param name="FileName">The player's core file.</param>
/// <param name="Core">The core file.</param>
/// <param name="Old">The copy before it.</param>
/// <param name="Misc">The misc file.</param>
/// <param name="OldMisc">The copy before the misc file.</param>
/// <param name="HasGuestFile">For an account: a guest's core file lies beside its own.</param>
/// <param name="HasTraces">For a guest: the folder shows that a game was saved here.</param>
internal sealed record SaveFolder(
    string FileName, ExaminedCore Core, ExaminedCore Old, Examined<MiscPersistenceV1Model> Misc, Examined<MiscPersistenceV1Model> OldMisc,
    bool HasGuestFile, bool HasTraces);
