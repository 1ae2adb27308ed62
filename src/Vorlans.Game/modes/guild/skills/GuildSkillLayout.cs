/*
 * Builds the skills tab and the pop-up for a single skill. The tab gets one clickable row for each
 * skill in GuildDataManager, and the pop-up is built once and refilled by
 * GuildSkillInfoPanel.Initialize for whichever skill is clicked.
 */
using Art;
using Content;
using Managers.Data;

namespace UI.Guild;

public static class GuildSkillLayout
{
    public static UiRect Skills()
    {
        var grid = Kit.Grid(2, 230, GuildDataManager.Instance.guildSkills.Select(Skill));
        // The rows' components are made inside Skill, so they are collected from the finished
        // grid.
        return Kit.Column(grid, Kit.Caption("guild.skills.about"))
            .With(new GuildMySkillGroup { skillPanels = grid.FindAllInChildren<GuildSkillItemPanel>() });
    }

    public static UiRect Detail(out GuildSkillInfoPanel panel)
    {
        // In the description, $1 and $2 are the values now and at the next level, such as 5 -> 6,
        // or 5 -> MAX at the top.
        var window = Kit.Window("guild.tab.Skill", Kit.Column(
            Kit.Counter(Icons.GuildCoin, new GuildCoinText()).Wide(340),
            Kit.Tile(out var image, Palette.Ascendite, 220),
            Kit.Pattern(out var name, TextStyles.Heading, "$0  Lv.$1"),
            Kit.Well(Kit.Pattern(out var description, TextStyles.Body.Wrapped, "$0\n$1 -> $2")),
            Kit.PriceButton(Icons.GuildCoin, out var cost, out var upgrade).Named("UpgradeSkill"),
            Kit.Caption("guild.skills.admin"),
            Kit.LoadingCover().As(out var loading)), out var close);

        panel = new GuildSkillInfoPanel
        {
            loadingPanel = loading,
            skillImage = image,
            skillNameText = name,
            skillDescriptionText = description,
            upgradeButton = upgrade,
            upgradeCoinText = cost,
        };
        upgrade.Clicked += panel.OnUpgradeClick;
        // Goes through OnCloseClick, which ignores the press while an upgrade is under way.
        close.Clicked += panel.OnCloseClick;
        return Kit.Modal("GuildSkill", window).With(panel);
    }

    /// <summary>
    /// The component must be attached before OnClick, which uses the item it hands out.
    /// </summary>
    private static UiRect Skill(GuildSkillSo skill) => Kit.Row(
            Kit.Icon(skill.sprite.Sprite, 130),
            Kit.Lines(Kit.Text(skill.skillName, TextStyles.Body.Left.Wrapped), Kit.Pattern(out var level, TextStyles.Gain.Left, "Lv.$0")).Growing())
        .Spaced(14).Padded(20).Raised(Palette.White, out _)
        .With(new GuildSkillItemPanel { skillData = skill, levelText = level }, out var item)
        .OnClick(item.OnClick)
        .Named($"Skill-{skill.skillId}");
}
