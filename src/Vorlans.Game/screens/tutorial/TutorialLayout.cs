using Art;

namespace UI;

/// <summary>The tutorial's hand and bubble. It belongs directly under the canvas whose controls it points at.</summary>
public static class TutorialLayout
{
    public static UiRect Build()
    {
        var dim = Kit.Layer("TutorialDim").With(new Image { Color = Palette.Ink.WithAlpha(110) }).Inactive();
        var hand = Kit.Picture(Icons.Hand).Anchor(Anchors.Center, Anchors.Center, new Vector2(.4f, .95f)).Named("Hand").Inactive();
        var bubble = Kit.Column(Kit.Value(out var text, TextStyles.Body.Wrapped))
            .Padded((36, 26)).Wide(720).On(Plates.Box(Palette.Gold.Mix(Palette.White, .6f), 36)).Named("Bubble").Inactive();
        var layer = Kit.Layer("TutorialOverlay", bubble, hand)
            .With(new TutorialOverlay { hand = hand, bubble = bubble, text = text }, out var overlay)
            .Inactive();

        return Kit.Layer("Tutorial", dim, layer).With(new TutorialPanel { dimPanel = dim, overlay = overlay });
    }
}
