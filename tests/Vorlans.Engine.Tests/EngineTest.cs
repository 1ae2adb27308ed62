using SkiaSharp;

namespace Engine.Tests;

/// <summary>A started engine, with the test as its host. An escaped exception that the test does not clear fails it.</summary>
public abstract class EngineTest : IHost, IDisposable
{
    protected static readonly TextStyle Plain = new(40, SKColors.White);

    protected EngineTest()
    {
        Log.ExceptionEscaped += Escaped.Add;
        App.Start(this, Folder, "1");
    }

    public string SystemLanguage => "en";

    public string Clipboard { get; set; } = "";

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vorlans-").FullName;

    protected List<Exception> Escaped { get; } = [];

    protected List<string> Calls { get; } = [];

    protected SKRect? TextEntry { get; private set; }

    void IHost.RequestQuit() { }

    void IHost.OpenUrl(string url) { }

    void IHost.SetTextEntry(SKRect? area) => TextEntry = area;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Stop();
        Log.ExceptionEscaped -= Escaped.Add;
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Escaped);
    }

    protected static void Step(int frames = 1, int frameRate = 60)
    {
        for (int i = 0; i < frames; i++) App.Step(1.0 / frameRate);
    }

    protected static T Add<T>(T component) where T : Component => Scene.Add(new SceneObject()).Add(component);

    protected static UiCanvas Show(params UiRect[] controls) => Scene.Add(new UiCanvas("Canvas").Holding(controls));

    /// <summary>An object that notes its callbacks; an action runs after the callback it is named for.</summary>
    protected SceneObject Noting(string name, string? on = null, Action? action = null) => new SceneObject(name).With(new Probe(call =>
    {
        Calls.Add($"{name}.{call}");
        if (call == on) action?.Invoke();
    }));

    /// <summary>Checks the calls since the last check.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }
}
