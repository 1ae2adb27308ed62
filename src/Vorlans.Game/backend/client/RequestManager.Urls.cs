/*
 * Builds the addresses that RequestManager's methods pass to Get and Post. They start from one of
 * two bases: the configured one, or MainServerEndpointUrl, which equals the configured one until
 * Initialize replaces it. Each property joins its text anew whenever it is read, and Exchange
 * builds a request only when its routine starts, so a request goes to the base in force at that
 * moment.
 */
using Platform;

namespace Network;

// Every address that the game talks to. In a guild path, {0} stands for the guild's id.
public static partial class RequestManager
{
    // The three functions and the backup store stay at the configured address when the main backend moves.
    private static string GetServerInfoRequestUrl => DefaultMainServerEndpointUrl + "/server-info";
    private static string GetCouponRequestUrl => DefaultMainServerEndpointUrl + "/coupon";
    /// <summary>
    /// Unlike the gift list and gift get addresses below, this one is built on the configured base,
    /// so after Initialize the two groups can lie on different servers.
    /// </summary>
    private static string GetGiftRequestUrl => DefaultMainServerEndpointUrl + "/gift";

    // This address holds the backup token, so it must never be logged.
    private static string StoragePutBackupRequestUrl =>
        $"{DefaultMainServerEndpointUrl}/backup/{Uri.EscapeDataString(Services.Settings.BackupToken)}/";

    /// <summary>
    /// This and the addresses below must stay computed properties. A static readonly field would
    /// freeze the base at the class's first use, and a later Initialize or Reset would go
    /// unnoticed. The path brings its own leading slash, so a base that kept one at its end would
    /// give two in a row.
    /// </summary>
    private static string MainServerGetNoticeListRequestUrl => MainServerEndpointUrl + "/notice/list";
    private static string MainServerGetNoticeIdListRequestUrl => MainServerEndpointUrl + "/notice/list/ids";
    private static string MainServerGetGiftListRequestUrl => MainServerEndpointUrl + "/gift/list";
    private static string MainServerPostGetGiftRequestUrl => MainServerEndpointUrl + "/gift/get";

    private static string MainServerGetUserInfoRequestUrl => MainServerEndpointUrl + "/user";
    private static string MainServerGetAccountLinkRequestUrl => MainServerEndpointUrl + "/user/account/link";
    private static string MainServerPostAccountSignUpRequestUrl => MainServerEndpointUrl + "/user/account/signup";
    private static string MainServerGetAccountCheckRequestUrl => MainServerEndpointUrl + "/user/account/check";
    private static string MainServerPostAccountDeleteRequestUrl => MainServerEndpointUrl + "/user/account/delete";
    private static string MainServerGetLoadDataRequestUrl => MainServerEndpointUrl + "/game-data/load";
    private static string MainServerPostSaveDataRequestUrl => MainServerEndpointUrl + "/game-data/save";

    private static string MainServerGetShopInfoRequestUrl => MainServerEndpointUrl + "/user/shop";
    /// <summary>
    /// The golden goblin, unlucky and stage booster have both a buy and a use address, in line with
    /// the counts that UserInfoManager keeps of them. Gold, ascendite and fast forward have only a
    /// buy address.
    /// </summary>
    private static string MainServerPostGoldenGoblinBuyRequestUrl => MainServerEndpointUrl + "/user/golden-goblin/buy";
    private static string MainServerPostGoldenGoblinUseRequestUrl => MainServerEndpointUrl + "/user/golden-goblin/use";
    private static string MainServerPostUnluckyBuyRequestUrl => MainServerEndpointUrl + "/user/unlucky/buy";
    private static string MainServerPostUnluckyUseRequestUrl => MainServerEndpointUrl + "/user/unlucky/use";
    private static string MainServerPostGoldBuyRequestUrl => MainServerEndpointUrl + "/user/gold/buy";
    private static string MainServerPostAscenditeBuyRequestUrl => MainServerEndpointUrl + "/user/ascendite/buy";
    private static string MainServerPostFastForwardBuyRequestUrl => MainServerEndpointUrl + "/user/fast-forward/buy";
    private static string MainServerPostStageBoosterBuyRequestUrl => MainServerEndpointUrl + "/user/stage-booster/buy";
    private static string MainServerPostStageBoosterUseRequestUrl => MainServerEndpointUrl + "/user/stage-booster/use";
    private static string MainServerPostDiamondFreeRequestUrl => MainServerEndpointUrl + "/user/diamond/free";
    /// <summary>
    /// The three purchase paths correspond to the three branches of IapManager.Validate, where a
    /// store receipt goes along; the buy paths above are separate from them.
    /// </summary>
    private static string MainServerPostDiamondPurchaseRequestUrl => MainServerEndpointUrl + "/user/diamond/purchase";
    private static string MainServerPostAdsRemovalPurchaseRequestUrl => MainServerEndpointUrl + "/user/ads-removal/purchase";
    private static string MainServerPostBurningPassPurchaseRequestUrl => MainServerEndpointUrl + "/user/burning-pass/purchase";

    /// <summary>
    /// Neither the score paths nor their request bodies name the player. The sender is told only by
    /// the Authorization header, so these must not be sent as Caller.Anyone.
    /// </summary>
    private static string MainServerPostSetCombatPowerRequestUrl => MainServerEndpointUrl + "/user/combat-power";
    private static string MainServerPostSetMaxStageRequestUrl => MainServerEndpointUrl + "/user/max-stage";
    private static string MainServerPostSetMaxVorlanRequestUrl => MainServerEndpointUrl + "/user/max-vorlan";
    private static string MainServerGetCombatPowerLeaderboardRequestUrl => MainServerEndpointUrl + "/leaderboard/combat-power";
    private static string MainServerGetMaxStageLeaderboardRequestUrl => MainServerEndpointUrl + "/leaderboard/max-stage";
    private static string MainServerGetFriendListRequestUrl => MainServerEndpointUrl + "/user/friend/list";
    private static string MainServerPostFriendRemoveRequestUrl => MainServerEndpointUrl + "/user/friend/remove";
    private static string MainServerGetPendingFriendListRequestUrl => MainServerEndpointUrl + "/user/friend/pending/list";
    private static string MainServerPostPendingFriendAddRequestUrl => MainServerEndpointUrl + "/user/friend/pending/add";
    private static string MainServerPostPendingFriendProcessRequestUrl => MainServerEndpointUrl + "/user/friend/pending/process";

    /// <summary>
    /// The addresses from here to the player's own guild hold no placeholder and can be used as
    /// they stand.
    /// </summary>
    private static string MainServerPostGuildCreateRequestUrl => MainServerEndpointUrl + "/guild/create";
    private static string MainServerGetGuildListRequestUrl => MainServerEndpointUrl + "/guild/list";
    private static string MainServerPostGuildJoinRequestUrl => MainServerEndpointUrl + "/guild/join";
    private static string MainServerPostGuildCancelRequestUrl => MainServerEndpointUrl + "/guild/cancel";
    private static string MainServerPostGuildLeaveRequestUrl => MainServerEndpointUrl + "/guild/leave";
    private static string MainServerGetMyGuildRequestUrl => MainServerEndpointUrl + "/guild/my";
    /// <summary>
    /// From here on the text holds a literal {0}, which the caller has to fill with the guild's id,
    /// as string.Format does: for id 42, /guild/{0}/kick becomes /guild/42/kick. These must stay
    /// ordinary strings, because a $ prefix would turn {0} into the number 0 and point each request
    /// at guild 0.
    /// </summary>
    private static string MainServerPostGuildDeleteRequestUrl => MainServerEndpointUrl + "/guild/{0}/delete";
    private static string MainServerGetGuildMemberRequestUrl => MainServerEndpointUrl + "/guild/{0}/member";
    private static string MainServerPostGuildContributeRequestUrl => MainServerEndpointUrl + "/guild/{0}/contribute";
    private static string MainServerPostGuildCheckContributeRequestUrl => MainServerEndpointUrl + "/guild/{0}/contribute/check";
    /// <summary>
    /// An address template like its neighbours, despite the name: it is a string to be filled with
    /// the guild's id, not a list of requests.
    /// </summary>
    private static string MainServerGetGuildRequestList => MainServerEndpointUrl + "/guild/{0}/request/list";
    private static string MainServerPostGuildRequestProcessRequestUrl => MainServerEndpointUrl + "/guild/{0}/request/process";
    private static string MainServerPostGuildKickRequestUrl => MainServerEndpointUrl + "/guild/{0}/kick";
    private static string MainServerPostGuildSkillUpgradeRequestUrl => MainServerEndpointUrl + "/guild/{0}/skill/upgrade";
}
