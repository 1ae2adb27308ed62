using Art;
using Models;

namespace UI.Guild;

/// <summary>A row of the guild list, with the button that asks to join or takes that back.</summary>
public sealed class GuildItemPanel : Component
{
    public required GuildFacts facts { get; init; }

    public required Button button { get; init; }

    public void Initialize(GuildInfo guild, bool isJoin, Action onClick)
    {
        Object.Name = $"Guild-{guild.name}";
        facts.Show(guild);
        button.Object.Get<ButtonLook>().Color = isJoin ? Palette.Go : Palette.Dusk;
        button.Object.GetInChildren<LocalizedLabel>().Entry = isJoin ? "guild.join" : "common.cancel";
        button.Clicked += onClick;
    }
}
