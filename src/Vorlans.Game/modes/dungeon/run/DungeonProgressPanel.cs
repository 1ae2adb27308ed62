/*
 * Stages the dungeon run, setting the hall, the boss and the party's figures from the manager and
 * the saved run. Being enabled, a cleared stage and a finished catch-up all lead to Initialize,
 * which replaces the boss but spawns figures only if there are none. ReturnDungeon ends the run,
 * removes both and closes the window. The figures have this panel as their fight site.
 */
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Tools;
using UI.Figures;

namespace UI.Dungeon;

/// <summary>Puts the run on show. Its figures and its boss are kept while the screen is closed, until the party returns.</summary>
public sealed class DungeonProgressPanel : Component, IFightSite, IEventListener<DungeonEvent>
{
    private readonly List<DungeonVorlan> _vorlen = [];

    public required DungeonBackground background { get; init; }

    public required DungeonDamageNumber damageNumber { get; init; }

    public required DungeonInfoPanel infoPanel { get; init; }

    public required DungeonHealthBar healthBar { get; init; }

    public required DungeonProgressReturnPanel returnPanel { get; init; }

    public required SceneObject returnFailurePanel { get; init; }

    /// <summary>
    /// Null before the first spawn, after the return, and when the manager has no dungeon data, as
    /// after the last stage.
    /// </summary>
    public DungeonBoss? boss { get; private set; }

    public IVulnerableUI? Target => boss;

    /// <summary>
    /// Makes the figures use their dungeon damage and go idle at AllClear.
    /// </summary>
    public bool IsMine => false;

    public bool IsCleared => Dungeon.isCleared;

    private static DungeonManager Dungeon => DungeonManager.Instance;

    public void Initialize()
    {
        if (!DungeonPersistenceManager.Instance.IsDungeonPlaying) return;

        InitializeBackground();
        SpawnBoss();
        SpawnVorlen();
    }

    public void OnReturnClick() => (DungeonManager.IsReturnAvailable() ? returnPanel.Object : returnFailurePanel).SetActive(true);

    public void ReturnDungeon()
    {
        // If the manager declines, the figures and the window stay as they are.
        if (!Dungeon.ReturnDungeon()) return;

        DestroyBoss();
        DestroyVorlen();
        Object.GetInParents<DungeonPanel>().HidePanel();
    }

    public void HideReturnPanel() => returnPanel.Object.SetActive(false);

    public void HideReturnFailurePanel() => returnFailurePanel.SetActive(false);

    public void OnEvent(DungeonEvent dungeonEvent)
    {
        if (dungeonEvent.eventType == DungeonEventType.StageClear) Initialize();
    }

    protected override void OnEnabled()
    {
        this.StartListening();
        Dungeon.onCaughtUp += OnCaughtUp;
        Initialize();
        HideReturnPanel();
        HideReturnFailurePanel();
        // The stage's own sounds are held back for as long as this screen is enabled.
        StageManager.Instance.CurrentStage.UpdateSfxAvailability(forceUnavailable: true);
    }

    protected override void OnDisabled()
    {
        this.StopListening();
        // A manager may be gone before this panel is, so each is touched only if it still exists.
        if (DungeonManager.HasInstance) Dungeon.onCaughtUp -= OnCaughtUp;
        if (StageManager.HasInstance) StageManager.Instance.CurrentStage.UpdateSfxAvailability(forceUnavailable: false);
    }

    /// <summary>The figures aim anew on every frame, since the boss's place is not known until the screen is laid out.</summary>
    protected override void OnUpdate()
    {
        foreach (var vorlan in _vorlen) vorlan.targetPosition = boss?.GetHitboxPosition() ?? Vector2.Zero;
    }

    private void OnCaughtUp()
    {
        Initialize();
        infoPanel.UpdateAll();
        healthBar.UpdateHealthBar();
        returnPanel.UpdateLoot();
        // Figures that were kept do not run OnEnabled again, so any still attacking are set to
        // idle here.
        if (IsCleared) _vorlen.ForEach(vorlan => vorlan.InitializeBodyAnimation(DungeonVorlanAnimationType.Idle));
    }

    private void InitializeBackground() => background.backgroundImage.Sprite = Dungeon.ShownStage.background.Sprite;

    private void SpawnBoss()
    {
        DestroyBoss();
        if (Dungeon.DungeonData is { } dungeon) boss = Template.Instantiate(() => DungeonRunLayout.Boss(dungeon.boss), background.bossSeat);
    }

    private void SpawnVorlen()
    {
        // The figures are reused from boss to boss. DestroyVorlen has to empty the list before
        // another party can appear.
        if (_vorlen.Count > 0) return;

        // Members, seats and badge seats are paired by index. Zip ends with the shortest, so a
        // member without a seat gets no figure.
        var places = background.vorlanSeats.Zip(background.badgeSeats);
        foreach (var (member, (seat, badgeSeat)) in DungeonPersistenceManager.Instance.dungeonData.dungeonVorlen.Zip(places))
        {
            var vorlan = VorlanDataManager.Instance.InstantiateDungeonVorlan(member.vorlanId, seat);
            vorlan.SetAscendLevel(member.ascendLevel);
            vorlan.figure.levelBadge.SetParent(badgeSeat);
            _vorlen.Add(vorlan);
        }
    }

    private void DestroyBoss()
    {
        boss?.Object.Destroy();
        boss = null;
    }

    private void DestroyVorlen()
    {
        foreach (var vorlan in _vorlen)
        {
            // The badge was moved out of the figure to a seat of its own, so destroying the figure
            // alone would leave it behind.
            vorlan.figure.levelBadge.Destroy();
            vorlan.Object.Destroy();
        }
        _vorlen.Clear();
    }
}
