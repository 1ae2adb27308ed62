/*
 * Draws the world in two steps: Collect walks the active tree, leaving out canvases and what is
 * under them, and Draw then shows that list through each live camera of the asked kind. Collect
 * has to run first, since Draw reads only the list it left. Both lists are reused, and the order
 * is rebuilt per camera.
 */
namespace Engine;

/// <summary>Draws everything that is not under a canvas, through the cameras.</summary>
internal sealed class WorldPass
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<long> _order = [];

    public void Collect()
    {
        _renderers.Clear();
        Collect(Scene.Root);
    }

    public void Draw(Painter painter, bool aboveControls)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.IsLive && camera.IsAboveControls == aboveControls) Draw(painter, camera);
        }
    }

    private void Collect(SceneObject item)
    {
        foreach (var component in item.OwnComponents)
        {
            if (component is Renderer { IsLive: true } renderer) _renderers.Add(renderer);
        }

        foreach (var child in item.OwnChildren)
        {
            if (child.IsActive && child is not UiCanvas) Collect(child);
        }
    }

    private void Draw(Painter painter, Camera camera)
    {
        var view = camera.View;
        _order.Clear();
        for (int i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            if ((camera.Layers & 1 << renderer.Object.Layer) == 0) continue;
            // A renderer without bounds is never culled.
            if (renderer.LocalBounds is { } bounds && !painter.IsInView(bounds, renderer.Object.Matrix * view)) continue;

            // One number sorts by layer, order and place in the tree, and its low half is the index again.
            _order.Add(((long)renderer.SortingLayer << 48) + ((long)renderer.SortingOrder << 32) + i);
        }

        // The index makes each key unique, so equal layers and orders keep their tree order
        // although the sort is unstable.
        _order.Sort();
        foreach (long key in _order)
        {
            // The cast keeps the low 32 bits, so layer 1, order -1, index 5 gives back 5.
            var renderer = _renderers[(int)key];
            renderer.Draw(painter, renderer.Object.Matrix * view);
        }
    }
}
