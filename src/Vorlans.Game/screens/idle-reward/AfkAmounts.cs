using Models;

namespace UI;

/// <summary>The two figures of an idle reward.</summary>
public sealed record AfkAmounts(Label goldText, Label ascenditeText)
{
    public void Show(AfkRewardModel? reward)
    {
        goldText.Text = reward?.rewardGold.FormattedNumber ?? "";
        ascenditeText.Text = reward?.rewardAscendite.FormattedNumber ?? "";
    }
}
