/*
 * Carries no data, only the version number of the record.
 */
namespace Models.Persistence.Misc;

public sealed record MiscPersistenceV1Model : AbstractMiscPersistenceModel
{
    public const int Version = 1;

    public override int GetVersion() => Version;
}
