/*
 * Sends each shop purchase to the server and applies what comes back. The purchase methods hand a
 * request and an answer handler to Buy, which guards against overlap, announces the start and
 * routes the answer to the handler or to Fail. Handlers that have goods to grant do so before
 * Succeed, which sets the diamond balance and tells listeners. The two Use methods skip this path
 * and just update a count.
 */
using System.Globalization;
using Enums;
using Events;
using Managers.Persistence;
using Models;
using Network;
using Network.Responses;
using Tools;

namespace Managers;

/// <summary>Buys things with diamonds, one purchase at a time. Only the server's answer changes anything here.</summary>
public sealed class ShopManager : SceneSingleton<ShopManager>
{
    /// <summary>
    /// One flag for the whole shop: while gold is on order, a booster cannot be bought either.
    /// </summary>
    private bool _isBuying;

    /// <summary>
    /// A request with its arguments already bound, which leaves just the two callbacks for Buy to
    /// supply.
    /// </summary>
    private delegate IEnumerator<Wait> Request<T>(OnSuccessDelegate<T> onSuccess, OnErrorDelegate<ErrorResponse> onError);

    /// <summary>What the last fast forward that was bought paid.</summary>
    public FastForwardResultModel? fastForwardResult { get; private set; }

    public void BuyGold(BuyGoldType type, BigInteger goldPerSecond, BigInteger goldAmount) => Buy<PostBuyGoldResponse>(
        ItemType.Gold,
        (onSuccess, onError) => RequestManager.PostBuyGold(type, goldPerSecond, goldAmount, onSuccess, onError),
        answer => Credit(ItemType.Gold, answer.gold, answer.diamonds,
            gold => InventoryPersistenceManager.Instance.AddGold(gold), AnalyticsUtils.LogShopBuyGold),
        Wire.Text(goldAmount));

    public void BuyAscendite(BuyAscenditeType type, BigInteger perSecond, BigInteger ascenditeAmount) => Buy<PostBuyAscenditeResponse>(
        ItemType.Ascendite,
        (onSuccess, onError) => RequestManager.PostBuyAscendite(type, perSecond, ascenditeAmount, onSuccess, onError),
        answer => Credit(ItemType.Ascendite, answer.ascendite, answer.diamonds,
            InventoryPersistenceManager.Instance.AddAscendite, AnalyticsUtils.LogShopBuyAscendite),
        Wire.Text(ascenditeAmount));

    public void BuyFastForward(BuyFastForwardType type) => Buy<PostBuyFastForwardResponse>(
        ItemType.FastForward,
        (onSuccess, onError) => RequestManager.PostBuyFastForward(type, onSuccess, onError),
        answer =>
        {
            // Stored before Succeed raises the success event, so that a listener can already read
            // the result of this purchase.
            fastForwardResult = GameManager.Instance.ApplyFastForward(answer.fastForwardSeconds, showAnimation: false);
            Succeed(ItemType.FastForward, answer.diamonds, answer.fastForwardSeconds);
            AnalyticsUtils.LogShopBuyFastForward(answer.fastForwardSeconds);
        },
        type.ToString());

    public void BuyStageBooster() => Buy<PostBuyStageBoosterResponse>(
        ItemType.StageBooster,
        RequestManager.PostBuyStageBooster,
        answer =>
        {
            // The answer carries the new count, which replaces the local one instead of being
            // added to it.
            UserInfoManager.Instance.SetStageBoosterCount(answer.count);
            Succeed(ItemType.StageBooster, answer.diamonds);
            AnalyticsUtils.LogShopBuyStageBooster();
        });

    public void GetFreeDiamonds() => Buy<PostGetFreeDiamondResponse>(
        ItemType.FreeDiamond,
        RequestManager.PostGetFreeDiamond,
        answer =>
        {
            Succeed(ItemType.FreeDiamond, answer.diamonds);
            AnalyticsUtils.LogShopBuyFreeDiamond(answer.diamonds);
        });

    public void BuyGoldenGoblin() => Buy<PostBuyGoldenGoblinResponse>(
        ItemType.GoldenGoblin,
        RequestManager.PostBuyGoldenGoblin,
        answer =>
        {
            Succeed(ItemType.GoldenGoblin, answer.diamonds);
            AnalyticsUtils.LogShopBuyGoldenGoblin();
        });

    public void BuyUnlucky() => Buy<PostBuyUnluckyResponse>(
        ItemType.Unlucky,
        RequestManager.PostBuyUnlucky,
        answer =>
        {
            Succeed(ItemType.Unlucky, answer.diamonds);
            AnalyticsUtils.LogShopBuyUnlucky();
        });

    /// <summary>Reports a goblin that an ad paid for. It is sent even while a purchase runs, and its failure is ignored.</summary>
    public void UseGoldenGoblin() => StartRoutine(RequestManager.PostUseGoldenGoblin(answer =>
    {
        // Takes over the server's count, with no purchase events and no use of the buying flag.
        UserInfoManager.Instance.SetGoldenGoblinCount(answer.goldenGoblinCount);
        AnalyticsUtils.LogUseGoldenGoblin(answer.goldenGoblinCount);
    }, _ => { }));

    /// <summary>Like <see cref="UseGoldenGoblin"/>, for the unlucky offer.</summary>
    public void UseUnluckyCount() => StartRoutine(RequestManager.PostUseUnlucky(answer =>
    {
        UserInfoManager.Instance.SetUnluckyCount(answer.unluckyCount);
        AnalyticsUtils.LogUseUnlucky(answer.unluckyCount);
    }, _ => { }));

    private static void Credit(ItemType item, string amountText, int diamonds, Action<BigInteger> add, Action<string> log)
    {
        // NumberStyles.None admits digits alone: 1200 parses, while a sign, a space, a separator
        // or an empty text ends in Fail before anything is added.
        if (!BigInteger.TryParse(amountText, NumberStyles.None, Utils.CultureInfo, out var amount))
        {
            Fail(item, "The amount granted is not a number.");
            return;
        }

        add(amount);
        // The inventory has just changed locally, so a save is asked for before listeners run.
        SaveLoadManager.Instance.SaveCore();
        Succeed(item, diamonds, amount);
        log(amountText);
    }

    private static void Succeed(ItemType item, int diamonds, object? value = null)
    {
        // The diamonds are a new balance from the server, not a change: they overwrite the old
        // figure, and listeners are told after it is in place.
        UserInfoManager.Instance.SetDiamonds(diamonds);
        ShopEvent.TriggerBuySuccess(item, diamonds, value);
        GameEvent.TriggerDiamondUpdate(diamonds);
    }

    private static void Fail(ItemType item, string message)
    {
        ShopEvent.TriggerBuyFailure(item);
        AnalyticsUtils.LogShopFailure(item, message);
    }

    private void Buy<T>(ItemType item, Request<T> request, OnSuccessDelegate<T> onSuccess, string? detail = null)
    {
        // A second purchase is dropped without an event or a log entry, not queued.
        if (_isBuying) return;

        // Set ahead of the event and the request, so that a purchase started from either is turned
        // away. The two callbacks below are the places that clear it, so a request must end in one
        // of them.
        _isBuying = true;
        ShopEvent.TriggerBuyStart(item);
        if (detail is null) AnalyticsUtils.LogShopStart(item);
        else AnalyticsUtils.LogShopStart(item, detail);

        // The shop is freed first, so that it stays usable whatever becomes of the answer.
        StartRoutine(request(
            answer =>
            {
                _isBuying = false;
                onSuccess(answer);
            },
            error =>
            {
                _isBuying = false;
                Fail(item, error.message);
            }));
    }
}
