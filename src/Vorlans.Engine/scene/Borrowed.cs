namespace Engine;

/// <summary>A scratch list for walks that call game code, which may start another walk before this one ends.</summary>
internal readonly struct Borrowed<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    public Borrowed() => Items = Spare.TryPop(out var list) ? list : [];

    public List<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
