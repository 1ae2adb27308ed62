/*
 * Draws one effect button for the stage in view and stores the choice when it is pressed. OnClick
 * writes the new effect and then raises a ChangeEffect event, on which the listening buttons
 * redraw themselves through Initialize, so the old choice shrinks as the new one grows. The look
 * comes from SacrificeState.InView, and the button keeps no copy of the choice.
 */
using Art;
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>One of the four things that a stage's sacrifice levels can strengthen. The chosen one shows by how much.</summary>
public sealed class SacrificeEffectButton : Component, IEventListener<SacrificeEvent>
{
    private const float InactiveScale = .92f;

    public required SacrificeEffectType sacrificeEffectType { get; init; }

    public required Image iconImage { get; init; }

    public required ReplaceableTextMesh descriptionText { get; init; }

    public required UISoundPlayer uiSoundPlayer { get; init; }

    private static SacrificeState State => SacrificeState.InView;

    private int PercentPerLevel => sacrificeEffectType switch
    {
        SacrificeEffectType.CurrentStageDamage => Constants.SacrificeEffectCurrentStageDamageIncreasePercentage,
        SacrificeEffectType.CurrentStageReward => Constants.SacrificeEffectCurrentStageRewardIncreasePercentage,
        SacrificeEffectType.GlobalStageDamage => Constants.SacrificeEffectGlobalStageDamageIncreasePercentage,
        _ => Constants.SacrificeEffectGlobalStageRewardIncreasePercentage,
    };

    public void Initialize()
    {
        bool isChosen = State.Effect == sacrificeEffectType;
        Object.LocalScale = new Vector2(isChosen ? 1 : InactiveScale);
        Object.Get<ButtonLook>().Color = isChosen ? Palette.Gold : Palette.Sand;
        iconImage.Sprite = ArtCatalog.Sprite($"icon/effect/{sacrificeEffectType}/{(isChosen ? "active" : "inactive")}");
        descriptionText.Object.SetActive(isChosen);
        // The bonus grows linearly: at 5 percent per level, level 3 would give 15.
        descriptionText.SetText($"{State.Level * PercentPerLevel}");
    }

    public void OnClick()
    {
        var state = State;
        // A null effect means there is no choice to change; pressing the chosen one again would
        // only save the same value.
        if (state.Effect is null || state.Effect == sacrificeEffectType) return;
        // Stored before the event, because the listeners read the state afresh.
        StagePersistenceManager.Instance.SetSacrificeData(state.StageId, sacrificeEffectType);
        SacrificeEvent.TriggerChangeEffect(state.StageId);
        SaveLoadManager.Instance.SaveCore();
        uiSoundPlayer.PlaySound();
        TutorialManager.Instance.TryEndTutorial(TutorialType.SacrificeEffect);
    }

    public void OnEvent(SacrificeEvent eventType)
    {
        if (eventType.eventType == SacrificeEventType.ChangeEffect && eventType.stageId == State.StageId) Initialize();
    }

    protected override void OnEnabled()
    {
        // Events are missed while the button is disabled, so the look is also refreshed here.
        this.StartListening();
        Initialize();
    }

    protected override void OnDisabled() => this.StopListening();
}
