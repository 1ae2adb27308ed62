using UI;

namespace Art;

// What goes with a text field.
public static partial class Kit
{
    /// <summary>It is built inactive.</summary>
    public static UiRect Status(out StatusLine status) =>
        Value(out _, TextStyles.Warning.Wrapped).With(new StatusLine(), out status).Named("Status").Inactive();

    /// <summary>Rewrites a field's text as it is typed.</summary>
    public static UiRect Filtered(this UiRect rect, Func<string, string> filter)
    {
        var field = rect.Get<TextField>();
        field.Changed += typed =>
        {
            // Setting the text ends a syllable that is being composed, so it is set only when it has to change.
            if (filter(typed) is var kept && kept != typed) field.Text = kept;
        };
        return rect;
    }

    public static UiRect WithoutSpaces(this UiRect field) => field.Filtered(text => string.Concat(text.Where(c => !char.IsWhiteSpace(c))));

    /// <summary>Makes Enter in a field do what a button does.</summary>
    public static void Submits(this TextField field, Button button, Action action)
    {
        field.Submitted += action;
        button.Clicked += action;
    }
}
