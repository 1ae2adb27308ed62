namespace Tools;

/// <summary>Keeps its object through scene loads and soft restarts alike.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
