/*
 * Turns a tutorial step into a Cue, the thing to press or drag. CueFor chains helpers with ??:
 * Close, BackToOwnStage and OpenSacrifices return null when nothing stands in the way, so the
 * first obstacle wins and the step's own target comes last. The answer depends on the current
 * stage, its seats and the open windows, so it has to be asked for again as these change. Only the
 * controls looked up by name are remembered.
 */
using Enums;
using Managers;
using Stages;

namespace UI;

/// <summary>
/// Knows where each tutorial step points. Whatever the player has done meanwhile, it leads on from there:
/// out of a window that the last step opened, back to a stage that is owned, or to the vorlan that is missing.
/// </summary>
/// <param name="controls">The root of the controls, which are found by their names.</param>
public sealed class TutorialGuide(Func<SceneObject> controls)
{
    /// <summary>
    /// The key includes the enclosing window because a name such as "Close" is looked up in several
    /// of them. Entries are not dropped, so the controls must live as long as the guide.
    /// </summary>
    private readonly Dictionary<(string Name, string? Within), SceneObject> _found = [];

    private static Stage Stage => StageManager.Instance.CurrentStage;

    /// <summary>
    /// Evaluated anew at each use, so it follows the seats as they change. The filter on IsOccupied
    /// is what allows the "!" on seat.vorlan.
    /// </summary>
    private static IEnumerable<VorlanSeat> WeakestFirst => Stage.VorlanSeats.Where(seat => seat.IsOccupied).OrderBy(seat => seat.vorlan!.data.level);

    public Cue? CueFor(TutorialType type) => type switch
    {
        TutorialType.BuyVorlan => BackToOwnStage() ?? Press("Buy-vorlan1"),
        TutorialType.Craft => BackToOwnStage() ?? Merge(),
        TutorialType.OpenUpgradePanel => Close("Upgrades", "tutorial.upgrades") ?? Press("UpgradeTab"),
        TutorialType.OpenAchievementPanel => Close("Achievements", "tutorial.achievements") ?? Press("QuestTab"),
        TutorialType.StageLevelUp => BackToOwnStage() ?? RaiseLevel(),
        TutorialType.StageMonster => Press("StageInfo"),
        TutorialType.SpawnGoldenGoblin => Close("StageDetail") ?? BackToOwnStage() ?? Press("GoblinButton"),
        TutorialType.StartBurning or TutorialType.ExtendBurning or TutorialType.ShortenBurning => Press("BurningButton"),
        TutorialType.VorlanMove => Drag(WeakestFirst.FirstOrDefault(), StageManager.Instance.IsNextStageAvailable ? "NextStage" : "PrevStage"),
        TutorialType.SellVorlan => Drag(WeakestFirst.FirstOrDefault(), "VorlanShop"),
        TutorialType.Dungeon => Press("DungeonButton"),
        TutorialType.Mine => Press("MineButton"),
        TutorialType.Relic => Press(IsOpen("Upgrades") ? "upgrade.relics" : "UpgradeTab"),
        TutorialType.VorlanAscend => Close("Upgrades") ?? Tap(),
        TutorialType.VorlanSacrifice => Tap(),
        TutorialType.StageSacrificeInfo => Close("VorlanInfo") ?? Press("StageInfo"),
        TutorialType.SacrificeEffect => OpenSacrifices() ?? Press($"Effect-{UnchosenEffect()}"),
        TutorialType.SacrificeProgress => OpenSacrifices() ?? Press("SacrificeRoad"),
        TutorialType.SacrificePassive => Close("SacrificeProgress", "tutorial.SacrificePassive") ?? OpenSacrifices() ?? Press("SacrificeRoad"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), $"Invalid tutorial type : {type}"),
    };

    /// <summary>
    /// Names the effect that is not in force, so that the press changes something: with
    /// CurrentStageReward active it points to CurrentStageDamage, otherwise to CurrentStageReward.
    /// </summary>
    private static SacrificeEffectType UnchosenEffect() => SacrificeState.Of(Stage.Id).Effect == SacrificeEffectType.CurrentStageReward
        ? SacrificeEffectType.CurrentStageDamage
        : SacrificeEffectType.CurrentStageReward;

    private SceneObject Control(string name, string? within = null)
    {
        if (_found.TryGetValue((name, within), out var control)) return control;
        // First throws when no item bears the name, so renaming a control in a layout means
        // changing it here too.
        return _found[(name, within)] = (within is null ? controls() : Control(within)).Tree().First(item => item.Name == name);
    }

    private bool IsOpen(string window) => Control(window).IsActive;

    /// <summary>
    /// The cast keeps a missing detour null, rather than sending a null string through the
    /// conversion to LocalizedText.
    /// </summary>
    private Cue Press(string name, string? detour = null) => new(Control(name)) { Detour = detour is null ? (LocalizedText?)null : detour };

    private Cue? Close(string window, string text = "tutorial.close") =>
        IsOpen(window) ? new Cue(Control("Close", window)) { Detour = text, LeavesWindowClear = true } : null;

    /// <summary>
    /// PrevStage goes back one stage at a time, so the same cue returns until an owned stage is in
    /// view.
    /// </summary>
    private Cue? BackToOwnStage() => Stage.IsAvailable ? null : Press("PrevStage", "tutorial.back");

    private Cue Drag(VorlanSeat? seat, string to) => seat is null ? FindVorlan() : new Cue(seat.Object) { DragTo = Control(to) };

    private Cue Tap() => WeakestFirst.LastOrDefault() is { } strongest ? new Cue(strongest.Object) : FindVorlan();

    private Cue FindVorlan() => BackToOwnStage() ?? Press("VorlanShop", "tutorial.needVorlan");

    private Cue Merge()
    {
        // Two level 1 vorlans are dragged together. With fewer, the player buys another if a seat
        // is free; otherwise the weakest of the rest goes to the shop to make room. On a full
        // stage with levels 1, 3 and 5, that is the level 3 one.
        var recruits = WeakestFirst.Where(seat => seat.vorlan!.data.level == 1).ToList();
        if (recruits is [var first, var second, ..]) return new Cue(first.Object) { DragTo = second.Object };
        if (Stage.IsEmptySeatExists) return Press("Buy-vorlan1", "tutorial.needPair");
        return Drag(WeakestFirst.Except(recruits).First(), "VorlanShop") with { Detour = "tutorial.needSeat" };
    }

    /// <summary>
    /// BuyLevel is hidden while the stage is not upgradable, so LevelUp comes first; once the key
    /// shows, a grey one adds the hint about gold.
    /// </summary>
    private Cue RaiseLevel() => !IsOpen("BuyLevel") ? Press("LevelUp")
        : Control("BuyLevel").Get<Button>().Interactable ? Press("BuyLevel")
        : Press("BuyLevel", "tutorial.needGold");

    /// <summary>
    /// Null means that the stage is owned and its detail window is open, so the caller can point
    /// inside it. On an unowned stage the window is closed before the way back is shown.
    /// </summary>
    private Cue? OpenSacrifices() => !Stage.IsAvailable ? Close("StageDetail") ?? BackToOwnStage()
        : IsOpen("StageDetail") ? null
        : Press("StageInfo", "tutorial.StageSacrificeInfo");
}
