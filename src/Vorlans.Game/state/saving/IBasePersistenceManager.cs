namespace Persistence;

/// <summary>A state manager, whichever part of the save it owns.</summary>
public interface IBasePersistenceManager;
