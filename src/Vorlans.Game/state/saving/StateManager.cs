using Tools;

namespace Persistence;

/// <summary>A persistent singleton that holds one part of the save between its load and the next write.</summary>
public abstract class StateManager<TSelf, TPart> : PersistentSingleton<TSelf>, IPersistenceManager<TPart>
    where TSelf : StateManager<TSelf, TPart>
{
    public abstract void OnLoad(TPart model);

    public abstract TPart OnSave();

    protected override void OnCreate()
    {
        base.OnCreate();

        // Not "this": a duplicate is about to be removed, and its empty state must never be saved.
        PersistenceManager.Register<TPart>(Instance);
    }
}
