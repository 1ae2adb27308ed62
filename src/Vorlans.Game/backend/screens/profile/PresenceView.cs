using Managers;
using Models;
using Tools;

namespace UI;

/// <summary>Says that a player is online, or how long ago they were. A running game saves every few seconds.</summary>
public sealed class PresenceView : Component
{
    private const int OnlineSeconds = 60;

    public required SceneObject onlineText { get; init; }

    public required ReplaceableTextMesh lastPlayTimeText { get; init; }

    public void Show(UserPublicInfo profile)
    {
        var elapsed = (int)(TimeManager.Time - profile.saveLastTime);
        var isOnline = elapsed < OnlineSeconds;
        onlineText.SetActive(isOnline);
        lastPlayTimeText.Object.SetActive(!isOnline);
        if (!isOnline) lastPlayTimeText.SetText(Utils.ToLocalizedTimeFormat(elapsed, includeSeconds: false, ignoreRest: false, onlyFirst: true));
    }
}
