/*
 * Fills the pop-up for one skill from the stored guild and sends the upgrade. The answer replaces
 * the stored guild, then Initialize runs again for the same skill, so level, values and cost move
 * on together. A failed request hides the pop-up.
 */
using Art;
using Content;
using Managers;
using Network;
using Tools;

namespace UI.Guild;

/// <summary>What a skill does now and at its next level. Only the admin can spend the guild's coins on it.</summary>
public sealed class GuildSkillInfoPanel : GuildSection
{
    /// <summary>
    /// Set by Initialize, which must run before the level is read or an upgrade is sent.
    /// </summary>
    private GuildSkillSo _skillData = null!;

    public required Image skillImage { get; init; }

    public required ReplaceableTextMesh skillNameText { get; init; }

    public required ReplaceableTextMesh skillDescriptionText { get; init; }

    public required Button upgradeButton { get; init; }

    public required Label upgradeCoinText { get; init; }

    private int Level => MyGuild.guildSkill.GetSkillValue(_skillData.skillId);

    public void Initialize(GuildSkillSo skill)
    {
        _skillData = skill;
        // A null cost marks the highest level: the next value reads MAX and the button disappears.
        int? cost = skill.GetRequiredGuildCoins(Level);
        skillImage.Sprite = skill.sprite.Sprite;
        skillNameText.SetText(skill.skillName.Value, $"{Level}");
        skillDescriptionText.SetText(skill.skillDescription.Value, ValueAt(Level), cost is null ? "MAX" : ValueAt(Level + 1));
        upgradeCoinText.Text = cost?.ToCommaFormat() ?? "";
        // Comparing with a null cost gives false. With 50 coins and a cost of 80 the button shows
        // but cannot be pressed.
        upgradeButton.Interactable = GuildManager.Instance.isAdmin && MyGuild.guildCoin >= cost;
        upgradeButton.Object.SetActive(cost is not null);

        string ValueAt(int level) => $"{skill.valuePrefix}{skill.GetValue(level)}{skill.valuePostfix}";
    }

    public void OnUpgradeClick()
    {
        if (IsLoading) return;
        Load(RequestManager.PostGuildSkillUpgrade(MyGuild.id, _skillData.skillId, Level,
            response =>
            {
                GuildManager.Instance.InitializeGuildInfo(response.guild);
                Audio.Play(Sounds.Reward, Audio.Interface);
                Initialize(_skillData);
            },
            _ => Hide()));
    }
}
