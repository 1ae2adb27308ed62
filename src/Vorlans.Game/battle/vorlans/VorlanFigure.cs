using Content;
using SkiaSharp;
using Tools;

namespace Vorlen;

/// <summary>All that is seen of a vorlan. Its object is switched off while it is out of view.</summary>
public sealed class VorlanFigure : Component
{
    public const string BurningParameter = "Burning";
    public const string RainbowParameter = "Rainbow";

    private const float MaxLean = 15;
    private const float ShadowSwing = .25f;
    private const float DangleDepth = 80;
    private const float SideStep = 135;
    private const float SwingRate = 22;

    private List<Renderer> _renderers = [];
    private Routine? _bounce;
    private float _originalBodyY;
    private float _originalLegY;
    private float _floatingTime;
    private bool _isAttacking;
    private bool _isFocused;

    public required VorlanSo data { get; init; }

    /// <summary>The upper body, which turns about the hip.</summary>
    public required SceneObject body { get; init; }

    public required SpriteRenderer bodySprite { get; init; }

    public required SpriteRenderer leg { get; init; }

    public required SpriteRenderer shadow { get; init; }

    public required SceneObject levelBadge { get; init; }

    public required VorlanAscendite gems { get; init; }

    public required OneShotFx attackFx { get; init; }

    public required Animator aura { get; init; }

    public required Animator shimmer { get; init; }

    /// <summary>How many times its floating distance a floating figure covers in a second.</summary>
    public float floatingSpeed { get; init; } = 1;

    private Sprite RestingLegs => field ??= data.legSprite.Sprite;

    private Sprite AttackLegs => field ??= data.attackLegSprite.Sprite;

    public void ShowFrame(Sprite frame) => bodySprite.Sprite = frame;

    public void ShowStrike()
    {
        if (IsLive) attackFx.Play();
    }

    public void UpdateLeg(bool isAttack)
    {
        _isAttacking = isAttack;
        leg.Sprite = isAttack ? AttackLegs : RestingLegs;
        UpdateHeights();
    }

    /// <summary>Leans toward a direction, given as if the figure faced right.</summary>
    public void Aim(Vector2 direction) => body.Rotation = Math.Clamp(Utils.GetRotation(direction), -MaxLean, MaxLean);

    public void StandUpright() => body.LocalRotation = 0;

    public void SetBurning(bool isBurning) => aura.SetBool(BurningParameter, isBurning);

    /// <summary>Mirrors the badge back, so that it can be read either way.</summary>
    public void SetFlip(bool flip) => levelBadge.LocalScale = new Vector2(flip ? -1 : 1, 1);

    public void SetFocus(bool focus)
    {
        _isFocused = focus;
        shadow.Enabled = !focus;
        foreach (var part in _renderers) part.Object.Layer = focus ? LayerManager.AboveUILayer : LayerManager.VorlanLayer;
    }

    public void SetColor(SKColor color)
    {
        foreach (var part in _renderers) part.Color = color;
    }

    /// <summary>Standing on a seat. A figure that stands lower is nearer, and covers those above it.</summary>
    public void PutDown()
    {
        Object.LocalPosition = Vector2.Zero;
        SetSortingOrder((short)-Object.Position.Y);
    }

    /// <summary>Held by the player: at rest, and over all other figures.</summary>
    public void Lift()
    {
        SetSortingOrder(short.MaxValue);
        _floatingTime = 0;
        UpdateHeights();
    }

    /// <summary>Swings toward hanging from the pointer by its waist (0), or to the left (-1) or right (1) of that.</summary>
    public void Dangle(int side)
    {
        var place = new Vector2(side * SideStep * Math.Sign(Object.Scale.X), -DangleDepth);
        Object.LocalPosition = Vector2.Lerp(place, Object.LocalPosition, MathF.Exp(-SwingRate * Clock.UnscaledDeltaTime));
    }

    public void PopIn() => Bounce(from: new Vector2(.2f));

    public void Land() => Bounce(from: new Vector2(1.25f, .7f));

    protected override void OnCreate()
    {
        _renderers = Object.FindAllInChildren<Renderer>();
        _originalBodyY = body.LocalPosition.Y;
        _originalLegY = leg.Object.LocalPosition.Y;
        shimmer.SetBool(RainbowParameter, data.isRainbow);
        SetFocus(false);
    }

    protected override void OnDisabled() => Object.LocalScale = Vector2.One;

    protected override void OnUpdate()
    {
        if (data.floatingDistance <= 0 || _isFocused) return;
        _floatingTime = (_floatingTime + Clock.DeltaTime * floatingSpeed) % 4;
        UpdateHeights();
    }

    private void UpdateHeights()
    {
        // At a steady speed from 0 up to 1, down to -1 and back to 0.
        var rise = Math.Abs((_floatingTime + 3) % 4 - 2) - 1;
        var height = rise * data.floatingDistance + (_isAttacking ? data.attackYAdjustment : 0);
        body.LocalPosition = new Vector2(0, _originalBodyY + height + (_isAttacking ? data.attackBodyYAdjustment : 0));
        leg.Object.LocalPosition = new Vector2(0, _originalLegY + height);
        shadow.Object.LocalScale = new Vector2(1 - ShadowSwing * rise);
    }

    private void SetSortingOrder(short order)
    {
        foreach (var part in _renderers) part.SortingOrder = order;
    }

    private void Bounce(Vector2 from)
    {
        if (!IsLive) return;
        _bounce?.Stop();
        _bounce = this.Tween(.32f, Ease.OutBack, t => Object.LocalScale = Vector2.Lerp(from, Vector2.One, t), realTime: true);
    }
}
