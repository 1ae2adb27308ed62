/*
 * Fills and opens the stage dialog, and carries out the spending of a booster on the current
 * stage. ShowPanel redraws the monsters and the booster before the panel appears. A press on the
 * booster key leads through OnStageBoosterClick to a confirm dialog; confirming sends the request,
 * and both outcomes finish in EndRequest. The panel listens to no events, so it shows the state as
 * of the last ShowPanel or the last successful booster.
 */
using Art;
using Enums;
using Events;
using Managers;
using Network;
using Network.Responses;
using Stages;
using Tools;

namespace UI;

/// <summary>The dialog behind the stage's name: its monsters, its sacrifices and its booster.</summary>
public sealed class StageDetailPanel : Component
{
    /// <summary>A new monster comes in every so many levels.</summary>
    public const int LevelsPerMonster = 33;

    public required SceneObject dimPanel { get; init; }

    /// <summary>
    /// Slot i shows enemies[i], so a stage needs at least as many enemies as there are slots here.
    /// </summary>
    public required IReadOnlyList<StageMonsterUIInfo> stageMonsterUis { get; init; }

    public required Button stageBoosterButton { get; init; }

    public required ReplaceableTextMesh stageBoosterCountText { get; init; }

    public required SceneObject stageBoosterActivationPanel { get; init; }

    /// <summary>Shown exactly while the request for a booster is under way.</summary>
    public required SceneObject loadingPanel { get; init; }

    public required SceneObject confirmDialog { get; init; }

    public required ReplaceableTextMesh confirmDialogStageText { get; init; }

    public required InnerMessagePanel messageDialog { get; init; }

    public required SceneObject sacrificeProgressPanel { get; init; }

    private static Stage CurrentStage => StageManager.Instance.CurrentStage;

    private static bool IsBoosted => UserInfoManager.Instance.StageBoosterIds.Contains(CurrentStage.Id);

    public void ShowPanel()
    {
        GUIManager.isDialogShowing = true;
        UpdateMonsters();
        UpdateBooster();
        dimPanel.SetActive(true);
        TutorialManager.Instance.TryEndTutorial(TutorialType.StageMonster);
        TutorialManager.Instance.TryEndTutorial(TutorialType.StageSacrificeInfo);
    }

    public void HidePanel()
    {
        // A stage whose sacrifices are locked has nothing that could end those steps, so it must let the player leave.
        bool isTeaching = TutorialManager.Instance.currentTutorialType is TutorialType.SacrificeEffect or TutorialType.SacrificeProgress;
        // While one of these steps is current and SacrificeInfoPanel is open, the dialog refuses
        // to close and isDialogShowing stays true.
        if (isTeaching && SacrificeInfoPanel.IsOpen) return;
        GUIManager.isDialogShowing = false;
        dimPanel.SetActive(false);
    }

    public void OnStageBoosterClick()
    {
        // The count is tested first, so with none held on a boosted stage the player reads the
        // "none" message.
        if (UserInfoManager.Instance.StageBoosterCount <= 0) ShowMessage("stageDetail.booster.none");
        else if (IsBoosted) ShowMessage("stageDetail.booster.already");
        else ShowConfirm();
    }

    public void OnStageBoosterConfirmClick()
    {
        // The loading panel doubles as the flag for a request in flight: a second confirm returns
        // here and sends nothing. EndRequest clears it on success and on error alike.
        if (loadingPanel.IsActiveSelf) return;
        loadingPanel.SetActive(true);
        HideConfirm();
        StartRoutine(RequestManager.PostUseStageBooster(CurrentStage.Id, OnBoosterUsed, _ => EndRequest("stageDetail.booster.error")));
    }

    public void HideConfirm() => confirmDialog.SetActive(false);

    public void ShowSacrificeProgressPanel() => sacrificeProgressPanel.SetActive(true);

    public void HideSacrificeProgressPanel() => sacrificeProgressPanel.SetActive(false);

    private void ShowConfirm()
    {
        // The index counts from 0, so index 4 is shown as stage 5.
        confirmDialogStageText.SetText($"{StageManager.Instance.CurrentStageIdx + 1}");
        confirmDialog.SetActive(true);
    }

    private void OnBoosterUsed(PostUseStageBoosterResponse response)
    {
        // UpdateBooster reads its state back from UserInfoManager, so the booster is applied
        // first. The event comes last and lets listeners such as StageInfoPanel redraw their own
        // booster mark. The id comes from the response, not from the stage in view, which may have
        // changed since the request.
        UserInfoManager.Instance.ApplyStageBooster(response.stageId);
        EndRequest("stageDetail.booster.used");
        UpdateBooster();
        Audio.Play(Sounds.Reward, Audio.Interface);
        StageEvent.TriggerUseStageBooster(response.stageId);
    }

    private void EndRequest(LocalizedText message)
    {
        loadingPanel.SetActive(false);
        ShowMessage(message);
    }

    private void ShowMessage(LocalizedText message)
    {
        messageDialog.Object.SetActive(true);
        messageDialog.SetMessage(message.Value);
    }

    private void UpdateMonsters()
    {
        foreach (var (i, slot) in stageMonsterUis.Index())
        {
            var monster = CurrentStage.data.enemies[i].monster;
            slot.monsterImage.Sprite = monster.sprites.Sprite;
            // With 33 levels per monster, slot 0 is lit from level 1, slot 1 from level 34 and
            // slot 2 from level 67; until then the picture is tinted with Ink.
            slot.monsterImage.Color = CurrentStage.CurrentMaxLevel > LevelsPerMonster * i ? Palette.White : Palette.Ink;
            slot.monsterGoldText.Text = monster.lootGold.FormattedNumber;
            slot.monsterHealthText.Text = monster.defaultHealth.FormattedNumber;
        }
    }

    private void UpdateBooster()
    {
        int held = UserInfoManager.Instance.StageBoosterCount;
        // The key and the activation panel take turns: exactly one of them is switched on,
        // depending on whether this stage is boosted.
        stageBoosterButton.Object.SetActive(!IsBoosted);
        stageBoosterActivationPanel.SetActive(IsBoosted);
        stageBoosterCountText.SetText(held.ToCommaFormat());

        // With none held the key is grey, but a press still says why.
        stageBoosterButton.Object.Get<ButtonLook>().Color = held > 0 ? Palette.Go : Palette.Grey;
    }

    public sealed record StageMonsterUIInfo(Image monsterImage, Label monsterGoldText, Label monsterHealthText);
}
