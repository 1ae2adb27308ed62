namespace Engine;

/// <summary>Lets a tree be written as one expression. Each call returns the object it was made on.</summary>
public static class SceneBuilding
{
    public static T With<T>(this T owner, params ReadOnlySpan<Component> components) where T : SceneObject
    {
        foreach (var component in components) owner.Add(component);
        return owner;
    }

    /// <summary>Adds a component and hands it out for wiring.</summary>
    public static T With<T, TComponent>(this T owner, TComponent component, out TComponent added)
        where T : SceneObject
        where TComponent : Component
    {
        added = owner.Add(component);
        return owner;
    }

    public static T Holding<T>(this T parent, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children) child.SetParent(parent);
        return parent;
    }

    /// <summary>Hands the object out for wiring.</summary>
    public static T As<T>(this T item, out T self) where T : SceneObject => self = item;

    /// <summary>Hands out, for wiring, the first component of a type on the object or beneath it.</summary>
    public static T Giving<T, TComponent>(this T item, out TComponent component)
        where T : SceneObject
        where TComponent : Component
    {
        component = item.GetInChildren<TComponent>();
        return item;
    }

    public static T Named<T>(this T item, string name) where T : SceneObject
    {
        item.Name = name;
        return item;
    }

    public static T At<T>(this T item, float x, float y) where T : SceneObject
    {
        item.LocalPosition = new Vector2(x, y);
        return item;
    }

    public static T Inactive<T>(this T item) where T : SceneObject
    {
        item.SetActive(false);
        return item;
    }
}
