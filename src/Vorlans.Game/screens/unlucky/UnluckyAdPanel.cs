using Art;
using Events;
using Managers.Data;

namespace UI;

/// <summary>Shows what the unlucky offer gave: a vorlan, or its price when there was no seat for it.</summary>
public sealed class UnluckyAdPanel : DialogContent
{
    public required SceneObject vorlanGroup { get; init; }

    public required Image vorlanImage { get; init; }

    public required ReplaceableTextMesh vorlanText { get; init; }

    public required SceneObject goldGroup { get; init; }

    public required Label goldText { get; init; }

    protected override void OnEnabled()
    {
        var (level, gold) = Payload as DialogEvent.UnluckyAdValue? ?? new(0, new(BigInteger.Zero));
        vorlanGroup.SetActive(level > 0);
        goldGroup.SetActive(level <= 0);
        goldText.Text = gold.FormattedNumber;
        vorlanText.SetText($"{level}");
        vorlanImage.Sprite = VorlanDataManager.Instance.FindVorlan(level)?.bodySprite.Sprite;
        Audio.Play(Sounds.Reward, Audio.Interface);
    }
}
