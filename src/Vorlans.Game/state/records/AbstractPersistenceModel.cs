namespace Models.Persistence;

/// <summary>
/// The root of a save file. Files carry the full name of every record and the names, types and order of its positional
/// members, so a released record never changes: a change is a new version with an upgrade step from the one before.
/// </summary>
public abstract record AbstractPersistenceModel
{
    public abstract int GetVersion();
}
