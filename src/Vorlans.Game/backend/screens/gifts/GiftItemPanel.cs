/*
 * Fills one row of the gift box from the server's data. Initialize chooses the kind of reward,
 * lets Show set the icon and the amount, and then sets the title, the time left and the claim
 * click. When it returns false, GiftId is still empty and the button has no handler from it, so
 * the caller must not use the row.
 */
using Art;
using Managers;
using Network;
using Network.Responses;
using Tools;

namespace UI;

/// <summary>One gift in the box.</summary>
public sealed class GiftItemPanel : Component
{
    public required Image kindImage { get; init; }

    public required Label timeText { get; init; }

    public required Label titleText { get; init; }

    public required Label contentText { get; init; }

    public required ReplaceableTextMesh leftTimeText { get; init; }

    public required Button claimButton { get; init; }

    public string GiftId { get; private set; } = "";

    /// <returns>False for a gift that holds nothing.</returns>
    public bool Initialize(GetGiftListResponse.GiftItem gift, Action<string> onClick)
    {
        // The first kind that matches wins: with rewardTime 600 and rewardDiamond 50 only the time
        // is shown.
        if (gift.rewardTime > 0)
        {
            Show(Icons.FastForward, "gifts.time", Utils.ToLocalizedTimeFormat(gift.rewardTime, includeSeconds: false, ignoreRest: true));
            timeText.Text = Utils.ConvertToFastForwardClockFormat(gift.rewardTime);
        }
        else if (gift.rewardGold.Length > 0)
        {
            // The amount arrives as text and is parsed as a big integer, so it may exceed the
            // range of a long.
            Show(Icons.GoldPacks[1], "gifts.gold", Wire.ParseBigInteger(gift.rewardGold).ToLocalizedNumber());
        }
        else if (gift.rewardDiamond > 0)
        {
            Show(Icons.DiamondPacks[1], "gifts.diamonds", gift.rewardDiamond.ToCommaFormat());
        }
        else
        {
            LogUtils.LogError("Invalid gift item.");
            return false;
        }

        GiftId = gift.giftId;
        titleText.Text = gift.title;
        // Worked out once and not counted down: endTime 10000 at time 6400 gives 3600.
        leftTimeText.SetText(Utils.ToLocalizedTimeFormat((int)(gift.endTime - TimeManager.Time), includeSeconds: false));
        // Each call adds a handler, so a row must be initialized only once or a click would claim
        // repeatedly.
        claimButton.Clicked += () => onClick(GiftId);
        return true;
    }

    private void Show(Sprite icon, LocalizedText template, string amount) =>
        (kindImage.Sprite, contentText.Text) = (icon, Utils.SetText(template.Value, amount));
}
