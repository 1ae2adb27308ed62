using System.Globalization;
using SkiaSharp;

namespace Engine;

/// <summary>
/// An editable text. A press gives it the keyboard. Its label lies in a clipping viewport and slides so that the caret stays
/// in view; a label that wraps makes it a field of several lines.
/// </summary>
public sealed class TextField : Component, IPointerTarget
{
    private const char Mask = '•';
    private const float BlinkTime = 1;

    private string _text = "";
    private string _composition = "";
    private int _caret;
    private float _sinceEdit;

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action? Submitted;

    /// <summary>Pinned to the left or the top of its parent, the viewport.</summary>
    public required Label Label { get; init; }

    public required SceneObject Placeholder { get; init; }

    /// <summary>A child of the label.</summary>
    public required UiRect Caret { get; init; }

    public int MaxLength { get; init; } = 200;

    /// <summary>Shows a dot for each character.</summary>
    public bool IsMasked { get; init; }

    /// <summary>The text, with the syllable that an input method is still composing: the player sees it, so it counts.</summary>
    public string Text
    {
        get => _text.Insert(_caret, Fitting(_composition));
        set
        {
            (_text, _caret, _composition) = (value, value.Length, "");
            Show();
        }
    }

    public bool IsFocused => Input.Focus == this;

    public void Focus() => Input.Focus = this;

    void IPointerTarget.OnPointerDown()
    {
        Focus();
        var pointer = Label.Object.ToLocal(Input.Pointer);
        if (_composition.Length == 0)
            _caret = StringInfo.ParseCombiningCharacters(_text).Append(_text.Length).MinBy(i => Vector2.Distance(Label.CaretAt(i), pointer));
        Show();
    }

    void IPointerTarget.OnPointerUp(bool isClick) { }

    internal void OnFocusChanged()
    {
        if (!IsFocused) Text = Text;
        var area = Rect.ScreenArea;
        App.Host.SetTextEntry(IsFocused ? new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y) : null);
        Show();
    }

    internal void Type(string typed) => Edit(() =>
    {
        _composition = "";
        string accepted = Fitting(string.Concat(typed.Where(c => !char.IsControl(c) || (c == '\n' && Label.Style.Wraps))));
        _text = _text.Insert(_caret, accepted);
        _caret += accepted.Length;
    });

    internal void Compose(string composition) => Edit(() => _composition = composition);

    internal void Press(Key key)
    {
        // While a syllable is being composed, the keys belong to the input method.
        if (_composition.Length > 0) return;
        int before = _caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(_text[.._caret])[^1];
        int after = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        switch (key)
        {
            case Key.Backspace: Edit(() => (_text, _caret) = (_text[..before] + _text[_caret..], before)); break;
            case Key.Delete: Edit(() => _text = _text[.._caret] + _text[after..]); break;
            case Key.Left: Edit(() => _caret = before); break;
            case Key.Right: Edit(() => _caret = after); break;
            case Key.Home: Edit(() => _caret = 0); break;
            case Key.End: Edit(() => _caret = _text.Length); break;
            case Key.Paste: Type(App.Host.Clipboard); break;
            case Key.Enter when Label.Style.Wraps: Type("\n"); break;
            case Key.Enter: Submitted?.Invoke(); break;
            case Key.Tab: FocusNext(); break;
            case Key.Escape: Input.Focus = null; break;
        }
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        if (IsFocused) Input.Focus = null;
    }

    protected override void OnUpdate()
    {
        _sinceEdit += Clock.UnscaledDeltaTime;
        Caret.Opacity = IsFocused && _sinceEdit % BlinkTime < BlinkTime / 2 ? 1 : 0;
    }

    /// <summary>As much of an addition as there is room for, without splitting a character.</summary>
    private string Fitting(string addition)
    {
        int length = Math.Clamp(MaxLength - _text.Length, 0, addition.Length);
        return addition[..(length > 0 && char.IsHighSurrogate(addition[length - 1]) ? length - 1 : length)];
    }

    private void FocusNext()
    {
        var reachable = Scene.FindAll<TextField>().Where(field => Input.Reaches(field.Rect)).ToList();
        if (reachable.Count > 0) reachable[(reachable.IndexOf(this) + 1) % reachable.Count].Focus();
    }

    private void Edit(Action change)
    {
        string before = Text;
        change();
        Show();
        if (Text != before) Changed?.Invoke(Text);
    }

    private void Show()
    {
        _sinceEdit = 0;
        Label.Text = IsMasked ? new string(Mask, Text.Length) : Text;
        Placeholder.SetActive(Text.Length == 0);
        Caret.Opacity = IsFocused ? 1 : 0;

        var label = Label.Rect;
        label.AnchoredPosition = Vector2.Zero;
        Caret.Position = label.ToWorld(Label.CaretAt(_caret + Fitting(_composition).Length));
        if (!IsFocused) return;

        Bounds view = ((UiRect)label.Parent!).ScreenArea, caret = Caret.ScreenArea;
        label.AnchoredPosition = new Vector2(Math.Min(0, view.Max.X - caret.Max.X), Math.Max(0, view.Min.Y - caret.Min.Y));
    }
}
