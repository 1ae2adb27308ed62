namespace Persistence;

/// <summary>The owner of the part <typeparamref name="T"/> of the save record.</summary>
public interface IPersistenceManager<T> : IBasePersistenceManager
{
    void OnLoad(T model);

    T OnSave();
}
