/*
 * Draws the stored guild whenever the tab is enabled, and runs a contribution as two requests in a
 * row. The click sends a check with a hash; the check's answer compares levels, takes the gold,
 * saves, and sends the contribution with the same hash. The last answer replaces the stored guild
 * and redraws the tab. Level and price are read afresh from the managers at each use, so only the
 * hash is kept between the requests.
 */
using Art;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Network;
using Network.Responses;
using Tools;

namespace UI.Guild;

/// <summary>The guild at a glance, and the contribution: checked by the backend, then paid, then sent.</summary>
public sealed class GuildMyInfoGroup : GuildSection
{
    /// <summary>
    /// Set by the click and read again when the check is answered, so that both requests carry the
    /// same value.
    /// </summary>
    private string? _hash;

    public required SceneObject deleteButton { get; init; }

    public required SceneObject leaveButton { get; init; }

    public required GuildFacts facts { get; init; }

    public required Label guildCoinText { get; init; }

    public required ReplaceableTextMesh leftCountText { get; init; }

    public required Button contributionButton { get; init; }

    public required SceneObject contributionGoldGroup { get; init; }

    public required Label contributionGoldText { get; init; }

    private static int Level => GuildManager.Instance.contributionLevel;

    /// <summary>None once the day's contributions are used up.</summary>
    private static BigInteger? Price =>
        Level is >= 0 and < Constants.MaxGuildContributionLevel ? GuildDataManager.Instance.GetGuildContributionPrice(Level).Number : null;

    /// <summary>
    /// Comparing a null price gives false, so this also turns the button off once no contribution
    /// is left.
    /// </summary>
    private static bool IsAffordable => Price <= InventoryPersistenceManager.Instance.Gold;

    /// <summary>
    /// The level is part of the hashed text, so the hash changes with each contribution made.
    /// </summary>
    public static string GenerateGuildContributionHash() => Digest.Sha256Hex($"{AuthManager.Instance.GetUserId()}-{MyGuild.id}-{Level}");

    public void Initialize()
    {
        deleteButton.SetActive(GuildManager.Instance.isAdmin);
        leaveButton.SetActive(!GuildManager.Instance.isAdmin);
        facts.Show(MyGuild);
        guildCoinText.Text = MyGuild.guildCoin.ToCommaFormat();
        // With a maximum of 5, say, level 2 would show 3 of 5 left.
        leftCountText.SetText($"{Constants.MaxGuildContributionLevel - Level}", $"{Constants.MaxGuildContributionLevel}");
        contributionGoldGroup.SetActive(Price is not null);
        contributionGoldText.Text = Price?.ToLocalizedNumber() ?? "";
        contributionButton.Interactable = IsAffordable;
    }

    public void OnContributionClick()
    {
        // A second press during a request would overwrite the hash which that request's answer
        // still needs.
        if (IsLoading) return;
        if (GuildManager.Instance.guildInfo is null || Price is null)
        {
            LogUtils.LogWarning($"Trying to contribute, but guild info is invalid: {GuildManager.Instance.guildInfo is null} - {Level}");
            return;
        }

        _hash = GenerateGuildContributionHash();
        Load(RequestManager.PostGuildCheckContribute(MyGuild.id, _hash, OnCheckContributionSuccess, _ => OnCheckContributionFailure()));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Initialize();
    }

    private void OnCheckContributionSuccess(PostGuildCheckContributeResponse response)
    {
        // The price follows from the local level, so a different level at the backend would mean
        // paying the wrong amount.
        if (response.contributionLevel != Level)
        {
            LogUtils.LogError($"Trying to contribute guild, but contribution level is invalid: {response.contributionLevel} != {Level}");
            OnCheckContributionFailure();

            // The day has turned since the guild was fetched; without this, every further press would fail too.
            guildPanel.Initialize();
            return;
        }

        // Gold can be spent elsewhere while the check is under way. Redrawing turns the button
        // off.
        if (!IsAffordable)
        {
            Initialize();
            return;
        }

        LogUtils.LogInfo($"Trying to contribute guild, remove gold: {Price}");
        // Gold is taken and saved before the request leaves, so the stored gold already reflects
        // the payment when the backend hears of it.
        InventoryPersistenceManager.Instance.RemoveGold(Price!.Value);
        SaveLoadManager.Instance.SaveCore();
        Load(RequestManager.PostGuildContribute(MyGuild.id, _hash!, OnContributionSuccess,
            _ => LogUtils.LogError($"Trying to contribute guild, but failed: {_hash} - {Level}")));
    }

    private void OnCheckContributionFailure() => LogUtils.LogError($"Trying to check contribute guild, but failed: {_hash} - {Level}");

    private void OnContributionSuccess(PostGuildContributeResponse response)
    {
        Audio.Play(Sounds.Reward, Audio.Interface);
        // The new level must be stored before the redraw, which reads the count left and the next
        // price from it.
        GuildManager.Instance.InitializeGuildInfo(response.guild, response.isAdmin, response.contributionLevel);
        Initialize();
    }
}
