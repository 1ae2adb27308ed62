using Events;
using Managers;
using Managers.Data;
using Stages;
using Tools;
using UI.Figures;

namespace UI.Mine;

/// <summary>The popup of a vorlan in the mine: its power there, its next ascension and its way back to a stage.</summary>
public sealed class MineVorlanInfoPanel : Component
{
    /// <summary>From a figure's feet to the popup's near edge, clear of its level badge below and of its hat above.</summary>
    private static readonly Vector2 Below = new(0, -96), Above = new(0, 270);

    private VorlanInfo? _vorlanInfo;
    private VorlanSeat? _returnSeat;

    public required ReplaceableTextMesh vorlanNameText { get; init; }

    public required ReplaceableTextMesh ascendText { get; init; }

    public required ReplaceableTextMesh combatPowerText { get; init; }

    public required AscendOffer ascendOffer { get; init; }

    public required InteractableButton returnButton { get; init; }

    public required Label returnText { get; init; }

    public required SceneObject upwardArrow { get; init; }

    public required SceneObject downwardArrow { get; init; }

    public void Initialize(DungeonVorlan vorlan, string floorId, string seatId, string stageId, string stageSeatId)
    {
        _vorlanInfo = new VorlanInfo(floorId, seatId, vorlan);
        var kind = vorlan.vorlanData;
        vorlanNameText.SetText($"{kind.level}", VorlanTypeDataManager.Instance.GetVorlanTypeData(kind.VorlanType).vorlanName.Value);
        UpdateVorlanInfo();

        _returnSeat = FindReturnSeat(stageId, stageSeatId);
        returnButton.SetInteractable(_returnSeat is not null);
        returnText.Text = _returnSeat is null
            ? Texts.Get("mine.return.noSeat")
            : Utils.SetText(Texts.Get("mine.return.stage"), $"{_returnSeat.Stage.data.stageLevel}");
    }

    public void UpdateVorlanInfo()
    {
        if (_vorlanInfo?.dungeonVorlan is not { } vorlan) return;
        ascendText.SetText($"{vorlan.AscendLevel}");
        combatPowerText.SetText(MineManager.GetMineCombatPower(vorlan.vorlanData, vorlan.AscendLevel).ToLocalizedNumber());
        ascendOffer.Show(vorlan.vorlanData, vorlan.AscendLevel);
    }

    /// <param name="feet">Where the figure stands on the screen.</param>
    /// <param name="isUpward">Whether the popup points up at the figure from below it.</param>
    public void PointAt(Vector2 feet, bool isUpward)
    {
        Rect.Pivot = isUpward ? Anchors.Top : Anchors.Bottom;
        Rect.PlaceOnScreen(feet + (isUpward ? Below : Above));
        upwardArrow.SetActive(isUpward);
        downwardArrow.SetActive(!isUpward);

        var arrow = isUpward ? upwardArrow : downwardArrow;
        arrow.LocalPosition = arrow.LocalPosition with { X = feet.X - Object.Position.X };
    }

    public void OnAscendClick()
    {
        if (_vorlanInfo is not var (floorId, seatId, vorlan))
        {
            LogUtils.LogWarning("Mine ascend clicked, but vorlan info is null.");
            return;
        }

        AscendManager.Instance.AscendMineVorlan(vorlan, floorId, seatId);
        MineEvent.TriggerAscend(floorId, seatId);
        UpdateVorlanInfo();
    }

    public void OnReturnClick()
    {
        if (_vorlanInfo is null || _returnSeat is null)
        {
            LogUtils.LogWarning($"Mine return clicked, but vorlan {(_vorlanInfo is null ? "info" : "return info")} is null.");
            return;
        }

        MineManager.ReturnVorlan(_vorlanInfo.floorId, _vorlanInfo.seatId, _returnSeat.stageId, _returnSeat.id);

        // A newly seated vorlan can be heard, but its stage is still behind the mine.
        _returnSeat.Stage.UpdateSfxAvailability(forceUnavailable: true);
        Object.SetActive(false);
    }

    protected override void OnDisabled() => (_vorlanInfo, _returnSeat) = (null, null);

    /// <summary>The seat that it came from, else another of that stage, else any.</summary>
    private static VorlanSeat? FindReturnSeat(string stageId, string stageSeatId)
    {
        var stages = StageManager.Instance.AvailableStages.ToList();
        var home = stages.Find(stage => stage.Id == stageId);
        if (home is null) LogUtils.LogError($"Mine vorlan home is locked! {stageId}");

        if (home?.FindSeat(stageSeatId) is { IsOccupied: false } own) return own;
        return home?.GetEmptySeat() ?? stages.Find(stage => stage.IsEmptySeatExists)?.GetEmptySeat();
    }

    private sealed record VorlanInfo(string floorId, string seatId, DungeonVorlan dungeonVorlan);
}
