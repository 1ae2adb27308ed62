/*
 * Builds the tutorial's hidden scene tree: a dimming layer, and one inactive lesson layer per
 * tutorial type plus a second for the relic's later step. The local function makes a lesson, hangs
 * it on the shared layer and returns its component, which the panel then holds to switch lessons
 * on and off.
 */
using Art;
using Enums;

namespace UI;

public static class TutorialLayout
{
    public static UiRect Build()
    {
        var dim = Kit.Layer("TutorialDim").With(new Image { Color = Palette.Ink.WithAlpha(110) }).Inactive();
        var layer = Kit.Layer("Tutorial", dim);
        // Passed as a function because the layer has no parent until the caller has placed it.
        var guide = new TutorialGuide(() => layer.Parent!);

        return layer.With(new TutorialPanel
        {
            dimPanel = dim,
            overlays = Enum.GetValues<TutorialType>().ToDictionary(type => type, type => Overlay(type, $"tutorial.{type}")),
            relic2 = Overlay(TutorialType.Relic, "tutorial.Relic2"),
        });

        // Runs twice for Relic, with the same cue source but different texts.
        TutorialOverlay Overlay(TutorialType type, LocalizedText explanation)
        {
            var content = Kit.Layer("Pointer",
                Kit.Picture(Marks.Ring).Pulsing(.8f).As(out var ring),
                Kit.Column(Kit.Text(explanation, TextStyles.Hint).Giving(out LocalizedLabel text))
                    .Padded((36, 24)).Wide(800).On(Plates.Box(Palette.Sky.Shade(.62f))).With(new PopIn()).Named("Hint").As(out var bubble),
                new SceneObject("Hand").With(new SpriteRenderer(Icons.Hand)).As(out var hand));

            layer.Holding(Kit.Layer($"Lesson-{type}", content).Inactive().As(out var overlay));
            return overlay.Add(new TutorialOverlay
            {
                guide = () => guide.CueFor(type),
                explanation = explanation,
                content = content,
                hand = hand,
                ring = ring,
                bubble = bubble,
                text = text,
            });
        }
    }
}
