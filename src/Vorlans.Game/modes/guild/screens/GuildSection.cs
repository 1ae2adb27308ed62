using Managers;
using Models;

namespace UI.Guild;

/// <summary>A tab or a sub-panel of the guild window that waits for its own requests under its own cover.</summary>
public abstract class GuildSection : Component
{
    private int _loadingCount;

    public required SceneObject loadingPanel { get; init; }

    protected static GuildInfo MyGuild => GuildManager.Instance.guildInfo!;

    protected GuildPanel guildPanel => Object.GetInParents<GuildPanel>();

    protected bool IsLoading => _loadingCount > 0;

    public void Hide() => Object.SetActive(false);

    /// <summary>The cover stays until the request's callback has run, and any request that it starts has ended too.</summary>
    protected void Load(IEnumerator<Wait> request)
    {
        StartRoutine(UnderCover());

        IEnumerator<Wait> UnderCover()
        {
            _loadingCount++;
            loadingPanel.SetActive(true);
            yield return Wait.For(request);
            loadingPanel.SetActive(--_loadingCount > 0);
        }
    }

    // Hiding stopped whatever was under way.
    protected override void OnEnabled()
    {
        _loadingCount = 0;
        loadingPanel.SetActive(false);
    }
}
