/*
 * Switches between the lock and the content for the stage in view, and fills in the level and
 * gauge when open. It runs on enabling and whenever Initialize is called, and it listens to no
 * event itself.
 */
using Managers;
using Tools;

namespace UI;

/// <summary>The sacrifice level and gauge of the stage in view; locked until the fifth stage is bought.</summary>
public sealed class SacrificeInfoPanel : Component
{
    public required Image fillImage { get; init; }

    public required Label sacrificeLevelText { get; init; }

    public required ReplaceableTextMesh sacrificeLevelTitleText { get; init; }

    public required ReplaceableTextMesh soulGaugeText { get; init; }

    public required SceneObject lockObject { get; init; }

    /// <summary>What the lock stands in for.</summary>
    public required SceneObject content { get; init; }

    /// <summary>
    /// Needs both an effect on the stage in view and the stage of SacrificeMinStageLevel to be
    /// available.
    /// </summary>
    public static bool IsOpen =>
        SacrificeState.InView.Effect is not null && StageManager.Instance.IsAvailableStage(Constants.SacrificeMinStageLevel);

    public void Initialize()
    {
        lockObject.SetActive(!IsOpen);
        content.SetActive(IsOpen);
        // While locked, the labels keep their old text, as the content is hidden.
        if (!IsOpen) return;

        var state = SacrificeState.InView;
        fillImage.FillAmount = state.Share;
        sacrificeLevelText.Text = $"{state.Level}";
        sacrificeLevelTitleText.SetText($"{state.Level}");
        soulGaugeText.SetText(state.Gauge.ToLocalizedNumber(), state.Required.ToLocalizedNumber());
    }

    protected override void OnEnabled() => Initialize();
}
