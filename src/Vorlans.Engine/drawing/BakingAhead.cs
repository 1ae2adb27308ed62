using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Bakes pictures that are likely to be drawn soon, on threads of its own, so that their first drawing finds them ready.
/// A whole backdrop takes several frames to bake, and the first run of a painter compiles its code, so this cannot wait
/// for the time left at the end of a frame. Painters must therefore keep no drawing state that two threads could share.
/// Only the main thread touches the cache: what is finished waits there until the next drawing takes it in.
/// </summary>
public static class BakingAhead
{
    private static readonly BlockingCollection<(Sprite Sprite, float Scale)> Wanted = [];

    /// <summary>What the screen is waiting for, which goes before what is only likely to be drawn.</summary>
    private static readonly BlockingCollection<(Sprite Sprite, float Scale)> Awaited = [];
    private static readonly ConcurrentQueue<Bake> Finished = new();

    /// <summary>What has been asked for and not yet taken in; kept by the main thread.</summary>
    private static readonly HashSet<(Sprite, float)> Pending = [];

    /// <summary>A few, as a new scene waits for all that its first drawing shows; the main thread is kept a core of its own.</summary>
    private static readonly Lazy<Thread[]> Workers = new(() => [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 1, 1, 3)).Select(_ =>
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Baking ahead" };
        thread.Start();
        return thread;
    })]);

    /// <summary>Whether the screen has been drawn, which tells the size at which to bake.</summary>
    public static bool CanRequest => SpriteCache.PixelsPerUnit > 0;

    /// <summary>
    /// Has sprites baked at the size at which a renderer in the world would draw them now, were it in view. Nothing is
    /// asked for before the screen is first drawn, when the size of the window is not yet known.
    /// </summary>
    public static void Request(Renderer shownBy, IEnumerable<Sprite> sprites)
    {
        if (ZoomOf(shownBy) is { } zoom) Request(sprites, zoom);
    }

    /// <summary>Has sprites baked at the size at which they are shown with a zoom of the screen, as controls of their own size are.</summary>
    public static void Request(IEnumerable<Sprite> sprites, float zoom = 1)
    {
        if (!CanRequest) return;
        foreach (var sprite in sprites) Request(sprite, SpriteCache.ScaleFor(sprite, SpriteCache.PixelsPerUnit, zoom));
    }

    /// <param name="isAwaited">The screen waits for it, so it goes first.</param>
    internal static void Request(Sprite sprite, float scale, bool isAwaited = false)
    {
        if (SpriteCache.Has(sprite, scale) || !Pending.Add((sprite, scale))) return;
        _ = Workers.Value;
        (isAwaited ? Awaited : Wanted).Add((sprite, scale));
    }

    /// <summary>
    /// Has the pictures of a tree of controls baked at the size at which they would be drawn were it shown as it lies now,
    /// closed parts included: a screen that is shut is laid out where it would open, and nothing of it is switched on or
    /// told anything. What is added or changed once it opens is not foreseen.
    /// </summary>
    public static void Request(UiRect controls)
    {
        if (!CanRequest) return;
        Visit(controls);

        static void Visit(SceneObject item)
        {
            foreach (var component in item.OwnComponents)
            {
                if (component is Image { Enabled: true, Sprite: { } sprite } image && image.ShownZoom() is { } zoom) Request([sprite], zoom);
                else if (component is Label { Enabled: true } label && label.Shown() is var (picture, textZoom)) Request([picture], textZoom);
            }
            foreach (var child in item.OwnChildren)
            {
                if (!child.IsDestroyed) Visit(child);
            }
        }
    }

    /// <summary>Gives the cache what has been finished since the last call.</summary>
    internal static void HandOver()
    {
        while (Finished.TryDequeue(out var bake))
        {
            Pending.Remove((bake.Sprite, bake.Scale));
            SpriteCache.Adopt(bake);
        }
    }

    /// <summary>The zoom of the first camera that shows the renderer's layer; none while no such camera is live.</summary>
    private static float? ZoomOf(Renderer renderer)
    {
        foreach (var camera in Camera.All)
        {
            if (!camera.IsLive || (camera.Layers & 1 << renderer.Object.Layer) == 0) continue;
            float zoom = Painter.ZoomOf(renderer.Object.Matrix * camera.View);
            return zoom < Painter.LeastZoom ? null : zoom;
        }
        return null;
    }

    private static void Work()
    {
        BlockingCollection<(Sprite, float)>[] queues = [Awaited, Wanted];
        while (true)
        {
            BlockingCollection<(Sprite, float)>.TakeFromAny(queues, out var wanted);
            var (sprite, scale) = wanted;
            try
            {
                Finished.Enqueue(new Bake(sprite, scale, sprite.Paint));
            }
            catch (Exception)
            {
                // Left pending, so never asked for again: the main thread bakes it when it is drawn, and reports the fault.
            }
        }
    }
}
