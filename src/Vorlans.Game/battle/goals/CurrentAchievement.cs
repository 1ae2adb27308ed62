using Content;
using Enums;

namespace Models;

/// <summary>Where the player stands with one achievement.</summary>
public sealed class CurrentAchievement
{
    public required AchievementType type { get; init; }

    /// <summary>The first tier not yet claimed; null once all are.</summary>
    public required AchievementSo.AchievementProgressData? progressData { get; init; }

    public required IReadOnlyList<string> progressIds { get; init; }

    /// <summary>The number in the tier's title.</summary>
    public required int seq { get; init; }

    /// <summary>The step by which it repeats after the last tier; 0 for one that does not.</summary>
    public required int infiniteValue { get; init; }

    /// <summary>The minutes of income that a repetition pays.</summary>
    public required int rewardMinuteValue { get; init; }

    /// <summary>The progress at which the current repetition began; 0 before the first.</summary>
    public long lastValue { get; set; }

    public bool isAchieved { get; private set; }

    /// <summary>The progress is <see cref="detailProgressBig"/> rather than <see cref="detailProgress"/>.</summary>
    public bool isBig { get; private set; }

    public int detailProgress { get; private set; }

    public KoreanNumberModel detailProgressBig { get; private set; } = new(BigInteger.Zero);

    public bool IsRepeating => infiniteValue > 0 && lastValue > 0;

    public void SetProgress(bool isBig, int value, BigInteger bigValue)
    {
        this.isBig = isBig;
        detailProgress = value;
        detailProgressBig = new KoreanNumberModel(bigValue);
        isAchieved = IsRepeating && !isBig ? CompletesRepetition(value) : ReachesTier(value, bigValue);
    }

    public bool CompletesRepetition(int value) => value - lastValue >= infiniteValue;

    public bool ReachesTier(int value, BigInteger bigValue) =>
        progressData is { } tier && (tier.isBig ? bigValue >= tier.bigValue.Number : value >= tier.value);
}
