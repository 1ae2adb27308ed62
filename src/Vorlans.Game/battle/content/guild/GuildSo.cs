using Models;

namespace Content;

/// <summary>The gold that founding a guild and each of a day's contributions cost, and the emblems to choose from.</summary>
public sealed record GuildSo(
    KoreanNumberModel createPrice, IReadOnlyList<KoreanNumberModel> contributionPrices, IReadOnlyList<GuildIconSo> icons);
