namespace UI;

/// <summary>A panel that shows its own cover for as long as any of its requests is under way.</summary>
public abstract class WaitingPanel : Component
{
    private int _loadingCount;

    public required SceneObject loadingPanel { get; init; }

    protected bool IsLoading => _loadingCount > 0;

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
