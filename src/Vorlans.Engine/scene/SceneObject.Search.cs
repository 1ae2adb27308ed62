namespace Engine;

// Every search includes the object itself, goes in tree order and also looks at inactive objects.
public partial class SceneObject
{
    /// <summary>A component of this object that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>("above");

    public T GetInChildren<T>() where T : class => FindInChildren<T>() ?? throw Missing<T>("under");

    public T? Find<T>() where T : class
    {
        foreach (var component in OwnComponents)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>() where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in OwnChildren)
        {
            if (child.FindInChildren<T>() is { } match) return match;
        }
        return null;
    }

    public List<T> FindAllInChildren<T>() where T : class => [.. Tree().SelectMany(item => item.OwnComponents).OfType<T>()];

    /// <summary>This object and everything beneath it.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject item)
        {
            found.Add(item);
            foreach (var child in item.OwnChildren) Collect(child);
        }
    }

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {this}.");
}
