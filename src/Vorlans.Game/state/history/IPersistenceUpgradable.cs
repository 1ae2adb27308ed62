namespace Models.Persistence;

/// <summary>A record of an earlier version, which can give its successor.</summary>
public interface IPersistenceUpgradable<out T> where T : AbstractPersistenceModel
{
    T Upgrade();
}
