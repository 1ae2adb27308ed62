using Events;
using Managers;
using Tools;

namespace UI.Dungeon;

public sealed class DungeonProgressBurningButton : Component, IEventListener<BurningEvent>
{
    public required Animator animator { get; init; }

    public static void OnBurningButtonClick() => GameManager.Instance.OnBurningButtonClick();

    public void OnEvent(BurningEvent burningEvent) =>
        Show(burningEvent.eventType == BurningEventType.BurningStart, burningEvent.eventType == BurningEventType.BurningReady);

    protected override void OnEnabled()
    {
        Show(GameManager.Instance.IsBurning, GameManager.Instance.IsBurningReady);
        this.StartListening();
    }

    protected override void OnDisabled() => this.StopListening();

    private void Show(bool isBurning, bool isReady)
    {
        animator.SetBool(BurningGaugeGroup.Burning, isBurning);
        animator.SetBool(BurningGaugeGroup.BurningReady, isReady);
    }
}
