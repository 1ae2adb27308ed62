using Managers.Data;
using Models;
using Network;
using SkiaSharp;
using Tools;

namespace UI.Guild;

/// <summary>What is shown of any guild: emblem, name, level, members and combat power.</summary>
public sealed class GuildFacts : Component
{
    public required Image iconImage { get; init; }

    public required Label nameText { get; init; }

    public required ReplaceableTextMesh levelText { get; init; }

    public required ReplaceableTextMesh memberText { get; init; }

    public required ReplaceableTextMesh combatPowerText { get; init; }

    public void Show(GuildInfo guild)
    {
        // The emblem is another player's choice, and the server does not check it.
        var icons = GuildDataManager.Instance;
        iconImage.Sprite = (icons.FindGuildIcon(guild.icon.type) ?? icons.guildIcons[0]).sprite.Sprite;
        iconImage.Color = SKColor.TryParse(guild.icon.color, out var color) ? color.WithAlpha(255) : SKColors.White;

        nameText.Text = guild.name;
        levelText.SetText($"{guild.guildSkill.TotalLevel}");
        memberText.SetText($"{guild.memberCount}", $"{guild.maxMemberCount}");
        combatPowerText.SetText(Wire.ParseBigInteger(guild.combatPower).ToLocalizedNumber());
    }
}
