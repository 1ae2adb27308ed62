/*
 * Checks the objects of the current scene that Sight deems visible and describes each fault in a
 * line of text. FaultsOf runs its checks from general to narrow: layout for a UiRect, wording for
 * anything with text, clipping and line breaks for a Label, and size and screen edges for a Label
 * on a canvas. Each early exit ends the checks for objects that the narrower ones do not fit.
 */
using System.Text.RegularExpressions;

namespace Testing;

/// <summary>Finds the faults of the present screen that need no eye.</summary>
public static partial class ScreenCheck
{
    private const float SmallestText = 24;
    private const float Tolerance = .5f;

    /// <summary>One line for each fault, naming the object.</summary>
    public static List<string> Faults() =>
        [.. from item in Scene.Root.Tree() where Sight.IsVisible(item) from fault in FaultsOf(item) select $"{item}: {fault}"];

    private static IEnumerable<string> FaultsOf(SceneObject item)
    {
        if (item is UiRect { Size: var size, Overflows: true }) yield return $"its children do not fit into {size.X:0} x {size.Y:0}";
        if (Sight.TextOf(item) is not { Length: > 0 } text) yield break;

        if (!Fonts.HasGlyphs(text)) yield return $"\"{text}\" lacks a glyph";
        if (MissingKey().IsMatch(text)) yield return $"\"{text}\" is not in the text tables";
        if (UnfilledMarker().IsMatch(text)) yield return $"\"{text}\" has an unfilled marker";
        if (item.Find<Label>() is not { } label) yield break;

        if (label.IsClipped) yield return $"\"{text}\" is clipped to {label.Rect.Size.X:0} x {label.Rect.Size.Y:0}";
        // Ordinary text may wrap, but an amount such as "18억 2000만" has to stay on one line.
        if (label.LineCount > 1 && Amount().IsMatch(text)) yield return $"the amount \"{text}\" breaks over {label.LineCount} lines";
        if (!Sight.IsControl(item)) yield break;

        // The scale counts too: a font size of 30 at scale 0.75 shows as 22.5, below the limit of
        // 23.5, and is reported. Abs keeps a flipped label from yielding a negative size.
        var shownSize = label.FontSize * Math.Abs(item.Scale.Y);
        if (shownSize < SmallestText - Tolerance) yield return $"\"{text}\" is shown at size {shownSize:0.#}";
        if (RunsOffScreen(label)) yield return $"\"{text}\" runs off the screen";
    }

    private static bool RunsOffScreen(Label label)
    {
        var (screen, ink) = (Screen.Bounds.Grown(Tolerance), label.ScreenInk);
        // Text in a scroll view or text field can be moved into sight, so lying beyond the edge is
        // no fault there.
        var slides = label.Object.FindInParents<ScrollView>() is not null || label.Object.FindInParents<TextField>() is not null;
        return !slides && !(screen.Contains(ink.Min) && screen.Contains(ink.Max));
    }

    /// <summary>
    /// The doubled braces come out as the count {2}: two marks in a row, then a word character.
    /// </summary>
    [GeneratedRegex($@"[{Texts.MissingMark}]{{2}}\w")]
    private static partial Regex MissingKey();

    /// <summary>A number as amounts are written: "1.98M", "18억 2000만", "1,234".</summary>
    [GeneratedRegex(@"^\d[\d.,]*\p{L}*( \d+\p{L}*)*$")]
    private static partial Regex Amount();

    /// <summary>A price such as $0.99 or $10 is not a marker.</summary>
    [GeneratedRegex(@"\$\d(?![.,]?\d)")]
    private static partial Regex UnfilledMarker();
}
