namespace Models.Persistence.Core;

public interface IPersistenceCoreUpgradable<out T> : IPersistenceUpgradable<T> where T : AbstractCorePersistenceModel;
