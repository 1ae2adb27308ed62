using SkiaSharp;

namespace Testing;

// Objects are named as ObjectPath describes.
public abstract partial class HeadlessGame
{
    private const int PictureWidth = 540;
    private const int PictureHeight = 960;

    /// <summary>The first active object of a name.</summary>
    public SceneObject Find(string name) => ObjectPath.Require(name)[0];

    /// <summary>The first such component on or under an active object.</summary>
    public T Find<T>(string name) where T : class => Find(name).GetInChildren<T>();

    public IReadOnlyList<SceneObject> FindAll(string name) => ObjectPath.Match(name);

    /// <summary>Active, not faded out, and on the screen or in a list that scrolls. A dialog over it does not count.</summary>
    public bool IsVisible(string name) => FindAll(name).Any(Sight.IsVisible);

    /// <summary>The first text on or under an object.</summary>
    public string Text(string name) =>
        AllText(name) is [var first, ..] ? first : throw new DriverException($"{Find(name)} shows no text.");

    /// <summary>Every text on or under an object; without a name, every visible text.</summary>
    public IReadOnlyList<string> AllText(string? name = null) =>
    [
        .. (name is null ? Scene.Root.Tree().Where(Sight.IsVisible) : Find(name).Tree()).Select(Sight.TextOf).OfType<string>(),
    ];

    /// <summary>Whether some visible text contains these words.</summary>
    public bool Shows(string words) => AllText().Any(text => text.Contains(words));

    /// <summary>
    /// Lets animations settle and writes artifacts/screens/NAME.LANG.png. Then it fails if a text or a layout is faulty.
    /// </summary>
    public void Picture(string name, double settleSeconds = .5)
    {
        Input.LeaveWindow();
        StepSeconds(settleSeconds);

        using var surface = SKSurface.Create(new SKImageInfo(PictureWidth, PictureHeight));
        Screen.Draw(surface.Canvas, PictureWidth, PictureHeight);
        using var picture = surface.Snapshot();
        var path = Artifacts.SaveScreen(picture, name, Texts.Locale);
        ThrowEscaped();

        if (ScreenCheck.Faults() is { Count: > 0 } faults) throw new DriverException($"{path}:\n{string.Join('\n', faults)}");
    }
}
