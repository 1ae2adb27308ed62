/*
 * Assembles the sacrifice screens from Kit pieces and attaches the components that drive them: the
 * confirmation dialog, the full-screen gauge, the info card and the road. Each public method
 * builds the visible tree, collects its labels and images through out arguments, and passes them
 * to a component. Orb is shared by the gauge and the card, Effect makes the card's buttons, and
 * Rune and Bar are templates that the road instantiates. Info and Road hand a button back to the
 * caller, who has to wire it.
 */
using Art;
using Enums;
using Tools;

namespace UI;

/// <summary>The confirmation, the gauge that follows it, and the pieces of the stage dialog.</summary>
public static class SacrificeLayout
{
    /// <summary>
    /// Has to stay above one, since SacrificeFlourish divides by the count less one. With 22, the
    /// last soul sets out at .55 of the filling and arrives at 1.
    /// </summary>
    private const int WhirlingSouls = 22;

    public static UiRect Confirm()
    {
        var content = Kit.Column(
                Kit.Row(
                    Kit.Tile(out var portrait, Palette.Fire, 220),
                    Kit.Column(
                        Kit.Template("sacrifice.vorlan", out var title, TextStyles.Heading),
                        Kit.Template("vorlanInfo.ascendLevel", out var ascendLevel, TextStyles.Caption),
                        Kit.Amount(Icons.Soul, out var gauge, TextStyles.Heading),
                        Kit.EventTag($"+{Constants.DailyEventSoulGaugeIncreasePercentage}%").As(out var sacrificeDay))
                    .Spaced(6).Aligned(Align.Center).Growing()),
                Kit.Template("sacrifice.confirm", out var description, TextStyles.Body.Wrapped),
                Kit.Buttons(
                    Kit.CancelButton(out _).ClosesDialog(),
                    Kit.Button("vorlanInfo.sacrifice", Palette.Fire, out var confirm).Named("Sacrifice")))
            .Spaced(32)
            .With(new SacrificeConfirmPanel
            {
                vorlanImage = portrait,
                ascendLevelText = ascendLevel,
                titleText = title,
                descriptionText = description,
                soulGaugeText = gauge,
                sacrificeDailyEventImage = sacrificeDay,
            }, out var panel);
        // This button has no ClosesDialog, unlike the cancel button: OnClickSacrifice hides the
        // dialog itself once the sacrifice has gone through.
        confirm.Clicked += panel.OnClickSacrifice;
        return Kit.Dialog(DialogType.SacrificeConfirm, "vorlanInfo.sacrifice", content);
    }

    public static UiRect Gauge(out SacrificeLevelGroup group)
    {
        var burst = new ParticleSystem { Sprites = [EffectArt.Star, Icons.Soul], Count = 36, Speed = 2400, Lifetime = 1.1f };
        // Sizes repeat as 70, 95, 120. The list holds finished icons, so the tree and the flourish
        // share the same ones; a lazy query would build new ones at each pass.
        List<UiRect> souls = [.. Enumerable.Range(0, WhirlingSouls).Select(i => Kit.Icon(Icons.Soul, 70 + i % 3 * 25))];
        // This is the part that zooms. The cover lies inside the orb, so it trembles along with
        // the glass and the number.
        var scaled = new UiRect("Gauge").Holding(
            Kit.Icon(SoulOrb.Halo, 1100).Pulsing(1.6f),
            Kit.Icon(Marks.Rays, 1300).Spinning(14).As(out var rays),
            Kit.Icon(SoulOrb.Shockwave, 560).As(out var shockwave),
            new SceneObject("Burst").With(burst),
            Orb(560, TextStyles.Giant, out var fill, out var level)
                .Holding(Kit.Picture(SoulOrb.Flare).Fill().As(out var cover))
                .As(out var orb),
            new UiRect("Souls").Holding(souls),
            Kit.Text("sacrifice.level.title", TextStyles.Banner).At(0, 400),
            Kit.Text("sacrifice.levelUp", TextStyles.Banner.In(Palette.Gold)).At(0, -400).With(new PopIn()).As(out var levelUp));

        // The darkness and the flash lie outside the scaled part, so they keep their size while
        // the gauge zooms.
        var screen = Kit.Modal("SacrificeGauge",
                Kit.Backdrop("Darkness"),
                scaled,
                Kit.Layer("Flash").With(new Image { Color = Palette.White }).As(out var flash))
            .With(new SacrificeFlourish
            {
                orb = orb,
                souls = souls,
                honours = [rays, levelUp],
                shockwave = shockwave,
                flash = flash,
                burst = burst,
            }, out var flourish);

        group = new SacrificeLevelGroup
        {
            backgroundImage = screen,
            levelGroupTransform = scaled,
            bottomFillImage = fill,
            coverImage = cover,
            levelText = level,
            flourish = flourish,
        };
        // The group sits on the layer around the screen, so that switching the screen off leaves
        // the component that plays the animation on.
        return Kit.Layer("SacrificeLevelGroup", screen).With(group);
    }

    public static UiRect Info(out Button road)
    {
        var content = Kit.Column(
            Kit.Row(
                Orb(130, TextStyles.Title, out var fill, out var level),
                Kit.Lines(
                    Kit.Template("sacrifice.level", out var title, TextStyles.Heading.Left),
                    Kit.Pattern(out var gauge, TextStyles.Caption.Left.Wrapped, "$0 / $1")).Growing(),
                Kit.Button("sacrifice.road.open", Palette.Sky, out road).Wide(220).Named("SacrificeRoad")),
            Kit.Caption("sacrifice.choose"),
            Kit.Grid(4, 250, Enum.GetValues<SacrificeEffectType>().Select(Effect)).Spaced(10)).Spaced(10);

        // The card holds the content and the lock together, and SacrificeInfoPanel shows one of
        // them at a time.
        return Kit.Card(content, Kit.Empty(Icons.Lock, "sacrifice.locked").As(out var locked)).Named("SacrificeInfo").With(new SacrificeInfoPanel
        {
            fillImage = fill,
            sacrificeLevelText = level,
            sacrificeLevelTitleText = title,
            soulGaugeText = gauge,
            lockObject = locked,
            content = content,
        });
    }

    public static UiRect Road(out Button close)
    {
        // The row starts empty, and the panel fills it. Rune and Bar are passed as methods, so
        // each instantiation can build a fresh piece.
        var content = Kit.Column(
                Kit.Template("sacrifice.road.stage", out var title, TextStyles.Heading),
                Kit.SideScroll(Kit.Row().Spaced(4).Padded(new Insets(24, 0, 120, 130)), out var scroll)
                    .High(340).On(Plates.Box(Palette.Sand, 28, 0)),
                Kit.Caption("sacrifice.road.about"))
            .With(new SacrificeProgressPanel { titleText = title, scrollRect = scroll, runeTemplate = Rune, barTemplate = Bar });
        return Kit.Modal("SacrificeProgress", Kit.Window("sacrifice.road", content, out close).Wide(Kit.ScreenWidth));
    }

    /// <summary>
    /// The inset is a share of the size, so the souls fit the rim both at 130 and at 560.
    /// </summary>
    private static UiRect Orb(float size, TextStyle style, out Image fill, out Label level) => Kit.Icon(SoulOrb.Glass, size).Holding(
        new UiRect("Fill").Fill(size * SoulOrb.RimShare).With(new Image(SoulOrb.Souls) { FillsUpward = true }, out fill),
        Kit.Picture(SoulOrb.Rim).Fill(),
        Kit.Value(out level, style));

    /// <summary>
    /// The enum name becomes part of the text key, so renaming a value needs a matching text.
    /// </summary>
    private static UiRect Effect(SacrificeEffectType type) => Kit.Column(
            Kit.Icon(null, 84).Giving(out Image icon),
            Kit.Text($"sacrifice.effect.{type}", TextStyles.Small.In(Palette.Ink).Wrapped),
            Kit.Pattern(out var percent, TextStyles.Price, "+$0%"))
        .Spaced(2).Packed(Align.Center).Padded(8).Raised(Palette.Sand, out _, 24)
        .With(new UISoundPlayer { audioClip = Sounds.Purchase }, out var sound)
        .With(new SacrificeEffectButton
        {
            sacrificeEffectType = type,
            iconImage = icon,
            descriptionText = percent,
            uiSoundPlayer = sound,
        }, out var effect)
        .OnClick(effect.OnClick)
        .Named($"Effect-{type}");

    /// <summary>
    /// Carries the parts of both kinds of stone. Initialize fills either the number or the icon
    /// with its caption, and sets the plate behind them.
    /// </summary>
    private static SacrificeProgressRuneItemPanel Rune() => Kit.Picture(null)
        .Holding(
            Kit.Value(out var level, TextStyles.Price),
            Kit.Picture(null).Fill(20).Giving(out Image icon),
            Kit.Value(out var description, TextStyles.Small.In(Palette.Ink).Wrapped)
                .Wide(SacrificeProgressRuneItemPanel.CaptionWidth).Anchor(Anchors.Bottom, Anchors.Bottom, Anchors.Top).At(0, -10))
        .Add(new SacrificeProgressRuneItemPanel { levelText = level, iconImage = icon, descriptionText = description });

    private static SacrificeProgressRuneProgressItemPanel Bar() =>
        Kit.ProgressBar(out var fill, Palette.Gold, 24).Wide(56)
            .Add(new SacrificeProgressRuneProgressItemPanel { fillImage = fill });
}
