using Art;
using Models;

namespace UI;

/// <summary>Shows what the ad has added to the idle reward.</summary>
public sealed class AfkAdPanel : DialogContent
{
    public required AfkAmounts amounts { get; init; }

    protected override void OnEnabled()
    {
        amounts.Show(Payload as AfkRewardModel);
        Audio.Play(Sounds.Reward, Audio.Interface);
    }
}
