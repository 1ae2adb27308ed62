namespace UI.Figures;

/// <summary>Where figures fight: a floor of the mine, or the dungeon's run. A figure finds it among its parents.</summary>
public interface IFightSite
{
    IVulnerableUI? Target { get; }

    bool IsMine { get; }

    /// <summary>Nothing is left to fight, so the figures stand idle.</summary>
    bool IsCleared => false;

    /// <summary>Takes the figures' hit effects, to draw them over all of the figures. Without one, each keeps its own.</summary>
    SceneObject? fxParent => null;
}
