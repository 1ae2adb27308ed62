/*
 * Builds the leaderboard screen and its single rows, and wires them to their components. Build
 * makes the list with the player's own line beneath it, puts the two tabs above, and connects the
 * tab and close buttons to the LeaderboardPanel that it returns. Row is called later by
 * LeaderboardScrollPanel, whenever a ranking is longer than the rows made so far.
 */
using Art;
using SkiaSharp;
using Tools;
using static Art.Palette;

namespace UI;

public static class LeaderboardLayout
{
    /// <summary>
    /// Plate colours by place, the best first. The length also sets how many places get a medal.
    /// </summary>
    private static readonly SKColor[] Medals = [Gold, Grey, Wood];

    public static UiRect Build(out LeaderboardPanel panel)
    {
        var list = Kit.Column(
            Kit.Scroll(Kit.Column().Spaced(12).Named("Ranks"), out var view).Growing(),
            Kit.Row(
                    Kit.Icon(Icons.Trophy, 72),
                    Kit.Value(out var myRank, TextStyles.Counter.Left).Named("MyRank"),
                    Kit.Value(out var myValue, TextStyles.Light.Right).Growing().Named("MyValue"))
                .Padded((28, 20)).On(Plates.Box(Night)),
            Kit.Empty(Icons.Leaderboard, "leaderboard.empty").Fill().As(out var empty))
            .With(new LeaderboardScrollPanel { scrollRect = view, emptyText = empty, myRankText = myRank, myValueText = myValue },
                out var ranking);

        // The loading cover is a sibling of the list, not a child, so LeaderboardPanel can hide
        // the whole ranking, the player's own line included, while the cover stays visible.
        var content = Kit.Column(
            Kit.Buttons(
                Kit.Tab("leaderboard.combatPower", out var powerTab, out var power),
                Kit.Tab("leaderboard.maxStage", out var stageTab, out var stage)),
            Kit.Column(list.Growing(), Kit.LoadingCover().As(out var loading)).Growing());

        panel = new LeaderboardPanel { loadingPanel = loading, combatPowerTab = powerTab, maxStageTab = stageTab, ranking = ranking };
        var screen = Kit.Screen("Leaderboard", "menu.leaderboard", content, out var close);
        // The buttons can be wired only now, since the panel needs the tabs and the ranking made
        // above.
        close.Clicked += panel.HidePanel;
        power.Clicked += panel.SetCombatPowerTab;
        stage.Clicked += panel.SetMaxStage;
        return screen.With(panel);
    }

    /// <summary>The first three stand taller, behind a medal.</summary>
    public static UiRect Row(int rank, out LeaderboardItemPanel panel)
    {
        // Ranks start at 1, so the colour is at rank - 1: rank 3 takes Medals[2], Wood, and rank 4
        // gets a plain white row with a place 60 high instead of 96. The look is fixed here for
        // good, which suits reuse because a row keeps its rank and only its player changes.
        var hasMedal = rank <= Medals.Length;
        var place = Kit.Row(Kit.Value(out _, hasMedal ? TextStyles.Title : TextStyles.Heading, rank.ToString(Utils.CultureInfo)))
            .Sized(96, hasMedal ? 96 : 60);
        if (hasMedal) place.On(Plates.Box(Medals[rank - 1], 46));
        if (rank == 1) place.Holding(Kit.Icon(Icons.Crown, 52).CenterOn(Anchors.TopLeft, 10, -8));

        var row = Kit.Row(
            place,
            Kit.Value(out var nickname, TextStyles.Heading.Left),
            Kit.Pill(Sky, Kit.Text("leaderboard.me", TextStyles.Tag)).As(out var mine),
            Kit.Value(out var value, TextStyles.Body.Right).Growing());
        return row.Padded((20, 16)).Spaced(14)
            .On(Plates.Box(hasMedal ? Medals[rank - 1].Mix(White, .75f) : White, 28, 4))
            .With(new LeaderboardItemPanel { nicknameText = nickname, valueText = value, mineMark = mine }, out panel)
            .Named("Rank");
    }
}
