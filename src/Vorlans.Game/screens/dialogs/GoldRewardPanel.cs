namespace UI;

/// <summary>Shows an amount of gold that has been paid.</summary>
public sealed class GoldRewardPanel : DialogContent
{
    public required Label goldText { get; init; }

    protected override void OnEnabled() => goldText.Text = Payload as string ?? "";
}
