namespace Models.Persistence.Misc;

/// <summary>What all players of a device share, in any of its versions.</summary>
public abstract record AbstractMiscPersistenceModel : AbstractPersistenceModel;
