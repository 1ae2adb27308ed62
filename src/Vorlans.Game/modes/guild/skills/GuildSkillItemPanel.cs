/*
 * Shows one skill's level from the stored guild, or an empty value without a guild, and passes
 * clicks up to GuildMySkillGroup.
 */
using Content;
using Managers;

namespace UI.Guild;

public sealed class GuildSkillItemPanel : Component
{
    public required GuildSkillSo skillData { get; init; }

    public required ReplaceableTextMesh levelText { get; init; }

    public void Initialize() => levelText.SetText($"{GuildManager.Instance.guildInfo?.guildSkill.GetSkillValue(skillData.skillId)}");

    public void OnClick() => Object.GetInParents<GuildMySkillGroup>().OnSkillClick(skillData);
}
