using Tools;

namespace UI;

/// <summary>Fills the "$0", "$1" markers of its label's text, and fills them again when the language changes.</summary>
public sealed class ReplaceableTextMesh : Component
{
    private string? _originalText;
    private string[]? _paramValues;

    public Label Text => field ??= Object.Get<Label>();

    /// <summary>Values that are given before the component is created are shown when it is.</summary>
    public void SetText(params string[] values)
    {
        _paramValues = values;
        if (_originalText is not null) Text.Text = Utils.SetText(_originalText, values);
    }

    public void OnUpdateString(string template)
    {
        _originalText = template;
        SetText(_paramValues ?? []);
    }

    protected override void OnCreate()
    {
        Object.Find<LocalizedLabel>()?.Changed += OnUpdateString;
        OnUpdateString(Text.Text);
    }
}
