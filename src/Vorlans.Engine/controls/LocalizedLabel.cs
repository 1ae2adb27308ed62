namespace Engine;

/// <summary>Keeps the label on its object showing an entry of the text tables in the selected locale.</summary>
public sealed class LocalizedLabel(LocalizedText entry) : Component
{
    private string? _shown;

    /// <summary>The label has been given a new text.</summary>
    public event Action<string>? Changed;

    public LocalizedText Entry
    {
        get;
        set
        {
            field = value;
            if (IsLive) Show();
        }
    } = entry;

    protected override void OnCreate() => Show();

    protected override void OnEnabled()
    {
        Texts.LocaleChanged += Show;
        Show();
    }

    protected override void OnDisabled() => Texts.LocaleChanged -= Show;

    private void Show()
    {
        if (_shown == Entry.Value) return;
        Object.Get<Label>().Text = _shown = Entry.Value;
        Changed?.Invoke(_shown);
    }
}
