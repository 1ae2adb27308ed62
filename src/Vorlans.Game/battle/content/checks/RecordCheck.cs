using Models;

namespace Content;

/// <summary>Checks one file or record, and names it in every fault.</summary>
internal sealed class RecordCheck(Faults faults, string place)
{
    /// <summary>The Korean units for numbers end at 10^64.</summary>
    private const int MaxDigits = 64;

    /// <summary>Room for what a rate adds up to: years of it, with every bonus.</summary>
    private const int RateHeadroomDigits = 10;

    public RecordCheck Within(string part) => new(faults, $"{place}: {part}");

    public void Fail(string fault) => faults.Lines.Add($"{place}: {fault}");

    public void Require(bool isSound, string fault)
    {
        if (!isSound)
            Fail(fault);
    }

    public void Text(LocalizedText text) =>
        Require(faults.TextKeys.Contains(text.Key), $"the text \"{text.Key}\" does not resolve");

    /// <summary>Whether the amount is sound, and so safe to calculate with.</summary>
    public bool Amount(string name, KoreanNumberModel amount, int headroomDigits = 0)
    {
        var digits = amount.numberString;
        if (digits is "" or ['0', _, ..] || digits.AsSpan().ContainsAnyExceptInRange('0', '9'))
            Fail($"{name} \"{digits}\" is not a canonical number");
        else if (digits.Length + headroomDigits > MaxDigits)
            Fail($"{name} could reach 10^{MaxDigits}");
        else
            return true;
        return false;
    }

    /// <summary>An amount that is earned again and again.</summary>
    public bool Rate(string name, KoreanNumberModel rate) => Amount(name, rate, RateHeadroomDigits);

    /// <summary>Gold for each point of damage, which the strongest vorlan may come to earn.</summary>
    public void RatePerDamage(KoreanNumberModel goldPerDamage, GameContent content)
    {
        Amount("lootGoldPerDamage", goldPerDamage, content.Vorlans[^1].attackDamage.numberString.Length + RateHeadroomDigits);
        Require(goldPerDamage.numberString != "0", "it pays nothing");
    }

    /// <summary>Every row's amount is sound, and above that of the row before.</summary>
    /// <param name="nameOf">What a fault calls a row; by default its number from 1.</param>
    public void Rising<T>(string name, IReadOnlyList<T> rows, Func<T, KoreanNumberModel> amountOf, Func<T, string>? nameOf = null)
        where T : class
    {
        string? previous = null;
        for (var index = 0; index < rows.Count; index++)
        {
            var (row, amount) = (Within(nameOf?.Invoke(rows[index]) ?? $"row {index + 1}"), amountOf(rows[index]));
            if (!row.Amount(name, amount))
                continue;
            if (previous is not null && !IsAbove(amount.numberString, previous))
                row.Fail($"{name} fails to rise");
            previous = amount.numberString;
        }
    }

    public void Unique(IEnumerable<string> ids)
    {
        var seen = new HashSet<string>();
        foreach (var id in ids.Where(id => !seen.Add(id)))
            Within(id).Fail("the id is a duplicate");
    }

    /// <summary>There is exactly one record for each id that the game will ask for.</summary>
    public void Exactly(IEnumerable<string> ids, IEnumerable<string> needed)
    {
        var present = ids.ToList();
        Unique(present);
        foreach (var id in needed.Except(present))
            Within(id).Fail("the id does not resolve");
    }

    public void EachOnce<TEnum>(IEnumerable<TEnum> values) where TEnum : struct, Enum =>
        Exactly(values.Select(value => value.ToString()), Enum.GetNames<TEnum>());

    /// <summary>Canonical numbers compare as texts, which spares parsing thousands that a session never uses.</summary>
    private static bool IsAbove(string digits, string other) =>
        digits.Length != other.Length ? digits.Length > other.Length : string.CompareOrdinal(digits, other) > 0;
}
