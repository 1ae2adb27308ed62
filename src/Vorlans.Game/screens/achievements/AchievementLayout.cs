/*
 * Builds the achievements screen: a daily quest card that stays in place above a scrolling list of
 * achievement rows. `Build` makes the card through `DailyQuest` and a row for each entry of `Rows`
 * through `Achievement`, then returns the layer that carries the `AchievementPanel`. The button
 * that opens the screen leaves separately through `tab`, for the caller to place. The builders
 * share an order: controls come first and are handed over by `out` variables, a component then
 * receives them, and clicks are wired last because the handlers belong to that component.
 */
using Art;
using Enums;
using Tools;

namespace UI;

public static class AchievementLayout
{
    /// <summary>
    /// The order here is the order of the rows on the screen, and a type gets a row by being
    /// listed.
    /// </summary>
    private static readonly (AchievementType Type, Sprite Icon)[] Rows =
    [
        (AchievementType.MaxVorlanLevel, Icons.Crown),
        (AchievementType.Kill, Icons.Sword),
        (AchievementType.Gold, Icons.Gold),
        (AchievementType.BuyCount, Icons.Shop),
        (AchievementType.CraftSuccess, Icons.Star),
        (AchievementType.CraftFailure, Icons.Unlucky),
        (AchievementType.StageUpgrade, Icons.Up),
        (AchievementType.DungeonClear, Icons.Dungeon),
        (AchievementType.GoldenGoblin, Icons.Goblin),
        (AchievementType.BurningTime, Icons.Flame),
        (AchievementType.PlayTime, Icons.Clock),
        (AchievementType.AfkTime, Icons.FastForward),
    ];

    public static UiRect Build(out UiRect tab)
    {
        // The quest card is a sibling of the scroll view, so it does not move with the rows.
        // `scroll` is kept for the panel, which resets its position on closing.
        var content = Kit.Column(DailyQuest(), Kit.Scroll(Kit.Column(Rows.Select(Achievement)).Spaced(14), out var scroll).Growing());
        var screen = Kit.Screen("Achievements", "achievement.title", content, out var close);
        // The badge hangs on the tab button, outside the screen, so the panel is given a reference
        // to it. Both closing the screen and a paid claim recheck it through that reference.
        var dot = Kit.Badge(out _).With(new AchievementBadge(), out var badge);

        var panel = new AchievementPanel { dimPanel = screen, scrollRect = scroll, badge = badge };
        close.Clicked += panel.HidePanel;
        tab = Kit.Button("achievement.title", Palette.Sky, out _, Icons.Trophy).Holding(dot).Named("QuestTab").OnClick(panel.ShowPanel);
        // The panel sits on the outer layer while `ShowPanel` and `HidePanel` switch the inner
        // `screen`. It must stay an ancestor of the rows, because `GoalRow.Celebrate` looks it up
        // among the parents.
        return Kit.Layer("AchievementPanel", screen).With(panel);
    }

    private static UiRect DailyQuest()
    {
        // `With` has to come after `Holding` in this chain: it reads `questDay`, which is assigned
        // there, as well as the controls assigned inside the column.
        var card = Kit.Column(
                Kit.Row(
                    Kit.Tile(out var icon, Palette.Gold, 120),
                    Kit.Lines(
                        Kit.Text("quest.daily", TextStyles.Small.Left),
                        Kit.Value(out var title, TextStyles.Body.Left.Wrapped)).Growing()),
                Kit.Row(
                    Kit.Column(
                        Kit.Meter(out var fill, out var progress, Palette.Go),
                        Kit.Row(
                            Kit.Amount(Icons.Gold, out var gold, TextStyles.Caption.In(Palette.Ink)),
                            Kit.Amount(Icons.Ascendite, out var ascendite, TextStyles.Caption.In(Palette.Ink)))).Spaced(10).Growing(),
                    Kit.Button("common.claim", Palette.Go, out var claim).Wide(210).Named("ClaimQuest")))
            .Spaced(12).Padded(20).On(Plates.Box(Palette.Gold.Mix(Palette.White, .6f), 28, 4))
            .Holding(Kit.EventTag($"+{Constants.DailyEventQuestRewardIncreasePercentage}%").Pin(Anchors.TopRight, -16, -14).As(out var questDay))
            .Named("DailyQuest")
            .With(new DailyQuestItemPanel
            {
                iconImage = icon,
                titleText = title,
                progressText = progress,
                progressBarFillImage = fill,
                rewardGoldText = gold,
                rewardAscenditeText = ascendite,
                rewardButton = claim,
                questDailyEventImage = questDay,
            }, out var quest);
        claim.Clicked += quest.OnRewardClick;
        return card;
    }

    private static UiRect Achievement((AchievementType Type, Sprite Icon) achievement)
    {
        // The type becomes part of the row's name, so `AchievementType.Kill` gives
        // "Achievement-Kill" and rows stay distinct as long as no type is listed twice.
        var row = Kit.ListRow(
                Kit.Tile(achievement.Icon, Palette.Sky, 104),
                Kit.Column(Kit.Value(out var title, TextStyles.Body.Left), Kit.Meter(out var fill, out var progress, Palette.Go)).Spaced(8).Growing(),
                Kit.PriceButton(Icons.Gold, out var reward, out var claim).Wide(290))
            .Spaced(14)
            .Named($"Achievement-{achievement.Type}")
            .With(new AchievementItemPanel
            {
                achievementType = achievement.Type,
                titleText = title,
                progressText = progress,
                progressBarFillImage = fill,
                rewardText = reward,
                rewardButton = claim,
            }, out var item);
        claim.Clicked += item.OnRewardClick;
        return row;
    }
}
