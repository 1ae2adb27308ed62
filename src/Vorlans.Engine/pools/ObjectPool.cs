namespace Engine;

/// <summary>Copies of a template that are switched on and off instead of made and destroyed. It grows when all are in use.</summary>
/// <param name="template">Makes one copy.</param>
/// <param name="size">How many copies are made when the pool is created.</param>
public sealed class ObjectPool<T>(Template<T> template, int size = 0) : Component where T : Component
{
    private readonly List<T> _copies = [];
    private SceneObject? _detachedHome;

    /// <summary>Keeps the copies at the top of the scene, so that they do not move, flip or scale with the pool's object.</summary>
    public bool IsDetached { get; init; }

    public IReadOnlyList<T> Copies => _copies;

    /// <summary>A copy that is switched off. It is in use from when the caller switches it on until it is off again.</summary>
    public T Take()
    {
        foreach (var copy in _copies)
        {
            if (!copy.Object.IsActiveSelf && !copy.IsDestroyed) return copy;
        }
        return Grow();
    }

    protected override void OnCreate()
    {
        while (_copies.Count < size) Grow();
    }

    protected override void OnDestroy() => _detachedHome?.Destroy();

    private T Grow()
    {
        var copy = template();
        copy.Object.SetActive(false);
        copy.Object.SetParent(IsDetached ? _detachedHome ??= Scene.Add(new SceneObject($"{Object.Name} pool")) : Object);
        _copies.Add(copy);
        return copy;
    }
}
