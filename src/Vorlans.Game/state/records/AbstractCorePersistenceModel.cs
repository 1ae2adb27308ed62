namespace Models.Persistence.Core;

/// <summary>The whole local game state, in any of its versions.</summary>
public abstract record AbstractCorePersistenceModel : AbstractPersistenceModel;
