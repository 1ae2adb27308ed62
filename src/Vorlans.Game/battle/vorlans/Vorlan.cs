/*
 * Ties the parts of a fighter together and runs its life on the stage. `OnCreate` hooks up the
 * pointer and burning events of its own object and reads the first damage shares; `OnStart`
 * readies the weapon and starts the idle animation. From then on each update either follows the
 * pointer or fights, depending on the status. The setters pass a change on to the figure and the
 * weapon, which keep their own state and would otherwise fall out of step.
 */
using Content;
using Events;
using Managers;
using SkiaSharp;
using Stages;
using Tools;
using Weapons;

namespace Vorlen;

/// <summary>A fighter on a stage's seat. The other files hold its damage, its fighting and its being dragged.</summary>
public sealed partial class Vorlan : Component
{
    /// <summary>
    /// Flip and focus both act on the object's scale, so they are kept apart and `UpdateScale`
    /// combines them. Setting the scale from one alone would undo the other.
    /// </summary>
    private bool _isFlipped;
    private bool _isFocused;

    public enum VorlanStatus
    {
        Idle,
        Attack,
        Move,
    }

    public required VorlanSo data { get; init; }

    public required VorlanFigure figure { get; init; }

    public required Weapon weapon { get; init; }

    public required VorlanFxController fxController { get; init; }

    /// <summary>A vorlan is seated as soon as it is made, and keeps its seat while it is dragged.</summary>
    public VorlanSeat seat { get; internal set; } = null!;

    public VorlanStatus status { get; private set; }

    public string VorlanUniqueId { get; internal set; } = "";

    public int AscendLevel { get; private set; }

    /// <summary>What its ascensions have cost so far.</summary>
    public BigInteger UsedAscendite { get; private set; }

    /// <summary>
    /// Fails until the vorlan is seated.
    /// </summary>
    public string StageId => seat.stageId;

    /// <summary>
    /// The damage depends on the ascension level, hence the push. The ascendite spent is left
    /// alone; `SetAscendInfo` sets both.
    /// </summary>
    public void SetAscendLevel(int ascendLevel)
    {
        AscendLevel = ascendLevel;
        figure.gems.Initialize(ascendLevel);
        PushDamage();
    }

    public void SetAscendInfo(int ascendLevel, BigInteger usedAscendite)
    {
        SetAscendLevel(ascendLevel);
        UsedAscendite = usedAscendite;
    }

    public void SetFlip(bool flip)
    {
        _isFlipped = flip;
        UpdateScale();
        figure.SetFlip(flip);
        weapon.SetFlip(flip);
    }

    /// <summary>A focused vorlan is larger, and drawn over the controls.</summary>
    public void SetFocus(bool focus)
    {
        _isFocused = focus;
        UpdateScale();
        figure.SetFocus(focus);
    }

    public void SetColor(SKColor color) => figure.SetColor(color);

    public void SetSfxAvailability(bool isAvailable) => weapon.sfxAvailability = isAvailable;

    /// <summary>
    /// Undoes `FollowPointer` and `Lift`: the object goes back to the seat, which it never gave up,
    /// and the figure is put down.
    /// </summary>
    internal void ReturnToSeat()
    {
        Object.Position = seat.Object.Position;
        figure.PutDown();
    }

    /// <summary>
    /// The `Clickable` and `Burnable` sit on the same object as the vorlan, so these handlers are
    /// not removed again. The damage is pushed from here, ahead of the weapon's `Initialize` in
    /// `OnStart`.
    /// </summary>
    protected override void OnCreate()
    {
        var clickable = Object.Get<Clickable>();
        clickable.onClickEnd += OnClickEnd;
        clickable.onDragStart += OnDragStart;
        clickable.onDrag += OnDrag;
        clickable.onDragEnd += OnDragEnd;

        var burnable = Object.Get<Burnable>();
        burnable.onBurningStart += OnBurningStart;
        burnable.onBurningEnd += OnBurningStop;

        InitializeUpgradeDamageMultiplier();
        InitializeRelicDamageMultiplier();
    }

    protected override void OnEnabled()
    {
        this.StartListening<VorlanUpgradeEvent>();
        this.StartListening<RelicEvent>();
        this.StartListening<SacrificeEvent>();
        this.StartListening<GuildEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<VorlanUpgradeEvent>();
        this.StopListening<RelicEvent>();
        this.StopListening<SacrificeEvent>();
        this.StopListening<GuildEvent>();
        // A vorlan disabled in mid-drag gets no `OnDragEnd`, since `Clickable` then raises only
        // the global event. Without this line the game would go on believing that a vorlan is
        // being dragged.
        if (status == VorlanStatus.Move) GUIManager.isVorlanDragging = false;
    }

    protected override void OnStart()
    {
        // A vorlan made during a burn has missed its start event, so it catches up here.
        if (GameManager.Instance.IsBurning) OnBurningStart();
        weapon.Initialize(data.attackRange, data.aoeMultiplier, this);
        // Comes after the burning check, so that the first frame already has the right delay.
        StartAnimation(VorlanAnimationType.Idle);
    }

    protected override void OnUpdate()
    {
        if (status == VorlanStatus.Move) FollowPointer();
        else Fight();
        // Only the figure is switched off when out of view. The vorlan itself stays active, so its
        // updates and attacks go on.
        figure.Object.SetActive(BattleView.Shows(Object.Position));
    }

    /// <summary>
    /// Focus enlarges both axes and a flip negates x only: flipped and focused at a multiplier of
    /// 1.5 would give (-1.5, 1.5).
    /// </summary>
    private void UpdateScale() =>
        Object.LocalScale = new Vector2(_isFlipped ? -1 : 1, 1) * (_isFocused ? Constants.FocusScaleMultiplier : 1);
}
