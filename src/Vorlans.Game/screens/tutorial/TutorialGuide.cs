using Enums;
using Managers;
using Stages;
using Vorlen;

namespace UI;

/// <summary>
/// Works out where a lesson should point: at its own control when a press can reach it, otherwise at whatever brings the
/// player nearer to it. Controls are known by their names.
/// </summary>
public sealed class TutorialGuide(SceneObject controls)
{
    private static readonly string[] WaysOut = ["Close", "common.cancel", "common.ok"];
    private static readonly Vector2 Chest = new(0, 60);

    private static StageManager Board => StageManager.Instance;

    /// <summary>Null while nothing helps, as under a question that must be answered first.</summary>
    public TutorialHint? Find(TutorialType lesson, int progress) =>
        Step(lesson, progress) ?? WayOut() ?? (Board.CurrentStage.IsAvailable ? null : Press("PrevStage", "tutorial.goBack"));

    private TutorialHint? Step(TutorialType lesson, int progress)
    {
        LocalizedText text = $"tutorial.{lesson}";
        return lesson switch
        {
            TutorialType.BuyVorlan => Buy(text),
            TutorialType.Craft => Merge(text),
            TutorialType.OpenUpgradePanel => Press("UpgradeTab", text),
            TutorialType.OpenAchievementPanel => Press("QuestTab", text),
            TutorialType.StageLevelUp => Press("BuyLevel", text) ?? Press("LevelUp", text),
            TutorialType.StageMonster or TutorialType.StageSacrificeInfo => OpenStage(text),
            TutorialType.SpawnGoldenGoblin => Board.CurrentStage.IsAvailable ? Press("GoblinButton", text) : null,
            TutorialType.StartBurning or TutorialType.ExtendBurning or TutorialType.ShortenBurning => Press("BurningButton", text),
            TutorialType.VorlanMove => Move(text),
            TutorialType.SellVorlan => Sell(text),
            TutorialType.Dungeon => Press("DungeonButton", text),
            TutorialType.Mine => Press("MineButton", text),
            TutorialType.Relic => (progress > 0 ? Press("upgrade.relics", "tutorial.Relic.tab") : null) ?? Press("UpgradeTab", text),
            TutorialType.VorlanAscend or TutorialType.VorlanSacrifice => PressStrongest(text),
            TutorialType.SacrificeEffect => Press("Effect-CurrentStageDamage", text) ?? OpenStage(),
            TutorialType.SacrificeProgress => Press("SacrificeRoad", text) ?? OpenStage(),
            TutorialType.SacrificePassive => Press(Active(controls, "SacrificeProgress"), "Close", text)
                ?? Press("SacrificeRoad", "tutorial.SacrificeProgress")
                ?? OpenStage(),
            _ => throw new ArgumentOutOfRangeException(nameof(lesson), $"Invalid tutorial type : {lesson}"),
        };
    }

    private TutorialHint? OpenStage(LocalizedText? text = null) =>
        Board.CurrentStage.IsAvailable ? Press("StageInfo", text ?? "tutorial.StageSacrificeInfo") : null;

    private TutorialHint? WayOut() => WaysOut.Select(name => Press(name, "tutorial.close")).FirstOrDefault(hint => hint is not null);

    private TutorialHint? Buy(LocalizedText text)
    {
        if (!Board.CurrentStage.IsAvailable || Active(controls, "VorlanShop") is not UiRect shop) return null;
        if (!Board.CurrentStage.IsEmptySeatExists) return Sell("tutorial.SellVorlan");
        if (shop.FindInChildren<VorlanShopItemButton>() is { Rect: var card } && Input.Reaches(card))
            return new TutorialHint(text, card.ScreenArea.Center);

        // The first card has been scrolled away to the left.
        var middle = shop.ScreenArea.Center;
        return Input.Reaches(shop) ? new TutorialHint(text, middle, middle + new Vector2(Screen.Width / 3, 0)) : null;
    }

    /// <summary>Only a merge of the first level ends the lesson.</summary>
    private TutorialHint? Merge(LocalizedText text) =>
        Board.CurrentStage.SeatedVorlans.Where(vorlan => vorlan.data.level == 1).ToArray() is [var target, var dragged, ..]
            ? Grab(dragged, text, PointOf(target.seat))
            : Buy("tutorial.needVorlan");

    private TutorialHint? Move(LocalizedText text) => Board.CurrentStage.SeatedVorlans.FirstOrDefault() is { } vorlan
        ? Grab(vorlan, text, Board.CurrentStage.GetEmptySeat() is { } seat ? PointOf(seat) : PointOf(vorlan.seat) + 2 * Chest)
        : Buy("tutorial.needVorlan");

    private TutorialHint? Sell(LocalizedText text) => Board.CurrentStage.SeatedVorlans.MinBy(vorlan => vorlan.data.level) is { } weakest
        ? Grab(weakest, text, GUIManager.Instance.vorlanShopPanel.Rect.ScreenArea.Center)
        : Buy("tutorial.needVorlan");

    private TutorialHint? PressStrongest(LocalizedText text)
    {
        var strongest = Board.AvailableStages.SelectMany(stage => stage.SeatedVorlans)
            .MaxBy(vorlan => (vorlan.data.level, vorlan.StageId == Board.CurrentStageId));
        if (strongest is null) return Buy("tutorial.needVorlan");

        var distance = strongest.seat.Stage.data.stageLevel - Board.CurrentStage.data.stageLevel;
        return distance == 0 ? Grab(strongest, text) : Press(distance < 0 ? "PrevStage" : "NextStage", "tutorial.otherStage");
    }

    private TutorialHint? Press(string name, LocalizedText text) => Press(controls, name, text);

    private static TutorialHint? Press(SceneObject? within, string name, LocalizedText text) =>
        within is not null && Active(within, name, Input.Reaches) is UiRect control ? new TutorialHint(text, control.ScreenArea.Center) : null;

    private static TutorialHint? Grab(Vorlan vorlan, LocalizedText text, Vector2? dragEnd = null)
    {
        var point = PointOf(vorlan.seat);
        return Input.TopmostAt(point) is null or UiRect ? null : new TutorialHint(text, point, dragEnd);
    }

    private static Vector2 PointOf(VorlanSeat seat) => GUIManager.Instance.mainCamera.WorldToScreen(seat.Object.Position + Chest);

    private static SceneObject? Active(SceneObject item, string name, Func<UiRect, bool>? suits = null)
    {
        if (!item.IsActive) return null;
        if (item.Name == name && item is UiRect rect && (suits?.Invoke(rect) ?? true)) return item;

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (Active(item.Children[i], name, suits) is { } found) return found;
        }

        return null;
    }
}
