namespace UI;

/// <summary>A control that can tell whether the pointer is over it, also while a press belongs to something else.</summary>
public abstract class AbstractPointerOverCheckableUI : Component
{
    public static List<SceneObject> GetEventSystemRaycastResults(Vector2 screenPosition)
    {
        List<SceneObject> hits = [];
        Input.ControlsAt(screenPosition, hits);
        return hits;
    }

    public bool IsPointerOver() => IsPointerOver(GetEventSystemRaycastResults(Input.Pointer));

    public bool IsPointerOver(List<SceneObject> hits) => hits.Contains(Object);
}
