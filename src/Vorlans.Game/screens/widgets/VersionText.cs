namespace UI;

/// <summary>Puts the program's version into the template on its object.</summary>
public sealed class VersionText : Component
{
    public void UpdateVersionText() => Object.Get<ReplaceableTextMesh>().SetText(App.Version);

    protected override void OnStart() => UpdateVersionText();
}
