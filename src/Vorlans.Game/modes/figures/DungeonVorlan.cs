/*
 * Animates one vorlan and lets its weapon strike in time with the sprites. InitializeBodyAnimation
 * chooses the attack or idle frames, OnUpdate steps through them, and the frame at attackSpriteIdx
 * fires the weapon at the latest targetPosition. Upgrades, relics and guild skills recompute the
 * weapon's damage, while burning changes only the speed and the look. The IFightSite above it
 * decides between mine and dungeon damage, and whether it starts out idle.
 */
using Content;
using Enums;
using Events;
using Managers;
using Tools;
using Vorlen;

namespace UI.Figures;

/// <summary>A vorlan as it is shown in the mine and in the dungeon. It has to stand under an <see cref="IFightSite"/>.</summary>
public sealed class DungeonVorlan : Component,
    IEventListener<DungeonEvent>, IEventListener<VorlanUpgradeEvent>, IEventListener<RelicEvent>, IEventListener<GuildEvent>
{
    /// <summary>
    /// Sets both the damage of one attack and the length of a frame. The two have to agree for the
    /// damage per second to come out right.
    /// </summary>
    private const int AttacksPerSecond = 2;

    private IReadOnlyList<Sprite> _bodyAnimationSprites = [];
    private int _bodyAnimationIdx;
    private float _animationFrameTime;
    /// <summary>
    /// In seconds, and set by SetBurning. Idle frames use it too, so burning speeds up both
    /// animations.
    /// </summary>
    private float _frameLength;

    /// <summary>Told the animation and the index of each frame as it is shown.</summary>
    public event Action<DungeonVorlanAnimationType, int>? onAnimationChange;

    public required VorlanSo vorlanData { get; init; }

    public required VorlanFigure figure { get; init; }

    /// <summary>Holds the figure and the weapon, and mirrors them.</summary>
    public required SceneObject facing { get; init; }

    public required DungeonVorlanWeapon weapon { get; init; }

    public required VorlanFxController fxController { get; init; }

    /// <summary>The point of the screen at which it shoots.</summary>
    public Vector2 targetPosition { get; set; }

    public int AscendLevel { get; private set; }

    public DungeonVorlanAnimationType AnimationType { get; private set; }

    public bool IsMineVorlan => Site.IsMine;

    /// <summary>
    /// Looked up once and kept, so a figure stays bound to the site under which it was first used.
    /// </summary>
    private IFightSite Site => field ??= Object.GetInParents<IFightSite>();

    private Burnable Burnable => field ??= Object.Get<Burnable>();

    public void InitializeBodyAnimation(DungeonVorlanAnimationType type)
    {
        var isAttack = type == DungeonVorlanAnimationType.Attack;
        if (isAttack)
        {
            InitializeWeaponDamage();
            weapon.StartAttack();
        }
        else
        {
            weapon.StopAttack();
        }

        figure.UpdateLeg(isAttack);
        _bodyAnimationSprites = (isAttack ? vorlanData.attackSprites : vorlanData.idleSprites).Frames;
        (AnimationType, _bodyAnimationIdx, _animationFrameTime) = (type, 0, 0);
    }

    /// <summary>
    /// Splits the damage per second over the attacks: 100 a second makes 50 for each of 2. Burning
    /// does not enter here, as it raises the number of attacks instead.
    /// </summary>
    public void InitializeWeaponDamage() => weapon.SetAttackDamage(
        (IsMineVorlan ? vorlanData.GetMineDps(AscendLevel) : vorlanData.GetDungeonDps(AscendLevel)) / AttacksPerSecond);

    public void SetAscendLevel(int ascendLevel)
    {
        // Has to be set before the damage, which reads it. A figure enabled before this call has
        // worked out its damage with level 0, so it is computed again here.
        AscendLevel = ascendLevel;
        figure.gems.Initialize(ascendLevel);
        InitializeWeaponDamage();
    }

    /// <summary>A flipped figure faces left.</summary>
    public void SetFlip(bool flip)
    {
        facing.LocalScale = new Vector2(flip ? -1 : 1, 1);
        figure.SetFlip(flip);
    }

    public void OnEvent(DungeonEvent dungeonEvent)
    {
        // Figures in the mine hear the dungeon's events too, but go on attacking.
        if (dungeonEvent.eventType == DungeonEventType.AllClear && !IsMineVorlan)
            InitializeBodyAnimation(DungeonVorlanAnimationType.Idle);
    }

    public void OnEvent(VorlanUpgradeEvent upgradeEvent)
    {
        if (upgradeEvent.vorlanType == vorlanData.VorlanType) InitializeWeaponDamage();
    }

    public void OnEvent(RelicEvent relicEvent)
    {
        if (relicEvent.relicType is RelicType.DungeonDamage or RelicType.MineDamage) InitializeWeaponDamage();
    }

    public void OnEvent(GuildEvent guildEvent)
    {
        if (guildEvent.eventType == GuildEventType.GuildSkillChange) InitializeWeaponDamage();
    }

    protected override void OnEnabled()
    {
        this.StartListening<DungeonEvent>();
        this.StartListening<VorlanUpgradeEvent>();
        this.StartListening<RelicEvent>();
        this.StartListening<GuildEvent>();
        Burnable.onBurningStart += OnBurningStart;
        Burnable.onBurningEnd += OnBurningEnd;

        // The site is asked because an AllClear raised while the figure was disabled was not
        // heard.
        InitializeBodyAnimation(Site.IsCleared ? DungeonVorlanAnimationType.Idle : DungeonVorlanAnimationType.Attack);
        // Gives the frame length its first value, and catches up with burning that began or ended
        // while the figure was disabled.
        SetBurning(GameManager.Instance.IsBurning);
    }

    protected override void OnDisabled()
    {
        this.StopListening<DungeonEvent>();
        this.StopListening<VorlanUpgradeEvent>();
        this.StopListening<RelicEvent>();
        this.StopListening<GuildEvent>();
        Burnable.onBurningStart -= OnBurningStart;
        Burnable.onBurningEnd -= OnBurningEnd;
    }

    protected override void OnUpdate()
    {
        // With frames of .05 seconds, a wait of .12 shows one frame and carries over .05 of the
        // remaining .07, so the next update shows another.
        _animationFrameTime += Clock.DeltaTime;
        if (_animationFrameTime < _frameLength) return;

        // A slow machine shows one picture a frame. What it falls behind is dropped, or it would be hurried through later.
        _animationFrameTime = Math.Min(_animationFrameTime - _frameLength, _frameLength);
        figure.ShowFrame(_bodyAnimationSprites[_bodyAnimationIdx]);
        onAnimationChange?.Invoke(AnimationType, _bodyAnimationIdx);
        // Strikes once in each round of the attack sprites, at the frame that the vorlan's data
        // names.
        if (AnimationType == DungeonVorlanAnimationType.Attack && _bodyAnimationIdx == vorlanData.attackSpriteIdx)
        {
            figure.ShowStrike();
            weapon.Attack(targetPosition);
        }
        _bodyAnimationIdx = (_bodyAnimationIdx + 1) % _bodyAnimationSprites.Count;
    }

    private void OnBurningStart() => SetBurning(true);

    private void OnBurningEnd() => SetBurning(false);

    private void SetBurning(bool isBurning)
    {
        figure.SetBurning(isBurning);
        // One round of frames is one attack. With 10 frames and no burning, 1 / (2 × 10) gives .05
        // seconds a frame.
        var attacksPerSecond = AttacksPerSecond * (isBurning ? Constants.BurningVorlanSpeedMultiplier : 1);
        _frameLength = 1 / (attacksPerSecond * VorlanSo.AttackFrameCount);
    }
}
