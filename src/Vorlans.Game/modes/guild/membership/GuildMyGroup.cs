namespace UI.Guild;

/// <summary>The three tabs of the player's own guild. Each fills itself when it is shown.</summary>
public sealed class GuildMyGroup : Component
{
    public enum TabType
    {
        None,
        Info,
        Member,
        Skill,
    }

    public required IReadOnlyList<(TabType Type, Tab Header, SceneObject Group)> tabs { get; init; }

    public void Initialize() => Show(TabType.Info);

    public void Show(TabType chosen)
    {
        foreach (var (type, header, group) in tabs)
        {
            header.SetActive(type == chosen);
            group.SetActive(type == chosen);
        }
    }

    protected override void OnDisabled() => Show(TabType.None);
}
