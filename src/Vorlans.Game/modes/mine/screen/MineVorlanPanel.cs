/*
 * Puts the chosen vorlan into the seat that Initialize names. The seat is forgotten whenever the
 * panel is disabled, so Initialize has to be called anew for each opening; a choice without it
 * only logs a warning and closes the panel.
 */
using Art;
using Managers;
using Tools;
using Vorlen;

namespace UI.Mine;

/// <summary>Picks the vorlan for an empty seat of the mine.</summary>
public sealed class MineVorlanPanel : AbstractVorlanGridPanel
{
    private MineVorlanSeatInfo? _seatInfo;

    public required SceneObject emptyText { get; init; }

    public void Initialize(string floorId, string seatId) => _seatInfo = new MineVorlanSeatInfo(floorId, seatId);

    public override bool OnVorlanSelect(Vorlan vorlan)
    {
        if (_seatInfo is null) LogUtils.LogWarning("Trying to select mine vorlan, but seatInfo not exists.");
        else if (MineManager.PlaceVorlan(_seatInfo.floorId, _seatInfo.seatId, vorlan)) Audio.Play(Sounds.Pickaxe, Audio.Interface);

        // Closes the panel even when PlaceVorlan refused; only the sound depends on success.
        Object.SetActive(false);
        return true;
    }

    public void OnCancelClick() => Object.SetActive(false);

    protected override void OnEnabled()
    {
        InitializeGroups();
        emptyText.SetActive(IsEmpty);
    }

    protected override void OnDisabled() => _seatInfo = null;

    private sealed record MineVorlanSeatInfo(string floorId, string seatId);
}
