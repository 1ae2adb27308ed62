using System.Text;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The system's fonts: the preferred face where it has the glyph, otherwise any face that does. Texts are measured on the
/// main thread and may be painted on another while it does, so the glyphs and the fonts, whose size is set for each use,
/// are taken one thread at a time.
/// </summary>
public static class Fonts
{
    private const string PreferredFamily = "NanumSquareRound";
    private const float MeasuringSize = 256;

    private static readonly SKTypeface Preferred = SKTypeface.FromFamilyName(PreferredFamily, SKFontStyle.Bold);
    private static readonly Dictionary<Rune, Glyph> Glyphs = [];
    private static readonly Dictionary<SKTypeface, SKFont> FontsByFace = [];
    private static readonly Lock Gate = new();

    /// <summary>Whether every character of a text can be drawn.</summary>
    public static bool HasGlyphs(string text)
    {
        lock (Gate) return text.EnumerateRunes().All(rune => GlyphOf(rune).Exists);
    }

    /// <summary>The width of one line at size 1.</summary>
    internal static float Measure(ReadOnlySpan<char> line)
    {
        using var held = Gate.EnterScope();
        float width = 0;
        foreach (var rune in line.EnumerateRunes()) width += GlyphOf(rune).Advance;
        return width;
    }

    /// <summary>Shapes one line that starts at the origin; nothing for an empty one.</summary>
    internal static SKTextBlob? Shape(ReadOnlySpan<char> line, float size)
    {
        using var held = Gate.EnterScope();
        using var builder = new SKTextBlobBuilder();
        List<ushort> ids = [];
        List<float> offsets = [];
        SKFont? font = null;
        float x = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            var glyph = GlyphOf(rune);
            if (glyph.Font != font) EndRun();
            font = glyph.Font;
            if (!IsBlank(rune))
            {
                ids.Add(glyph.Id);
                offsets.Add(x);
            }
            x += glyph.Advance * size;
        }
        EndRun();
        return builder.Build();

        void EndRun()
        {
            if (ids.Count == 0) return;
            font!.Size = size;
            builder.AddHorizontalRun([.. ids], font, [.. offsets], 0);
            ids.Clear();
            offsets.Clear();
        }
    }

    private static bool IsBlank(Rune rune) => Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || rune.Value == '\u200B';

    private static Glyph GlyphOf(Rune rune)
    {
        if (Glyphs.TryGetValue(rune, out var known)) return known;

        var font = FontOf(Preferred);
        if (IsBlank(rune)) return Glyphs[rune] = new Glyph(font, 0, Rune.IsWhiteSpace(rune) ? .28f : 0, Exists: true);
        if (!IsDrawnBy(font, rune) && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value) is { } other)
            font = FontOf(other);

        font.Size = MeasuringSize;
        return Glyphs[rune] = new Glyph(font, font.GetGlyph(rune.Value), font.MeasureText(rune.ToString()) / MeasuringSize, IsDrawnBy(font, rune));
    }

    /// <summary>Some faces list a character and give it an empty outline.</summary>
    private static bool IsDrawnBy(SKFont font, Rune rune)
    {
        if (font.GetGlyph(rune.Value) == 0) return false;
        font.MeasureText(rune.ToString(), out var ink);
        return !ink.IsEmpty;
    }

    private static SKFont FontOf(SKTypeface face) => FontsByFace.TryGetValue(face, out var font)
        ? font
        : FontsByFace[face] = new SKFont(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private sealed record Glyph(SKFont Font, ushort Id, float Advance, bool Exists);
}
