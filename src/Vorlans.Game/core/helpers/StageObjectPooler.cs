namespace Tools;

/// <summary>Picks the pool that suits a stage. Stages past the end of the list share the last pool.</summary>
public sealed class StageObjectPooler<T> : Component where T : Component
{
    /// <summary>One pool for each stage, in stage order.</summary>
    public required IReadOnlyList<ObjectPool<T>> objectPoolers { get; init; }

    public T GetPooledGameObject(int stageIndex) => objectPoolers[Math.Min(stageIndex, objectPoolers.Count - 1)].Take();
}
