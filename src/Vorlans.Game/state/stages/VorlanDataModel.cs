namespace Models;

/// <summary>One individual vorlan and the seat that it occupies.</summary>
public class VorlanDataModel
{
    /// <summary>Its kind.</summary>
    public required string vorlanId;
    public required string seatId;
    public int ascendLevel;
    public string? vorlanUniqueId;

    /// <summary>What its ascensions have cost; refunded when it is sold or merged.</summary>
    public BigInteger usedAscendite;

    /// <summary>Ascends by exactly one level, or resets. Returns the ascendite used in all, or null when refused.</summary>
    internal BigInteger? SetAscendInfo(string expectedVorlanId, int newAscendLevel, BigInteger addedUsedAscendite)
    {
        if (vorlanId != expectedVorlanId || (newAscendLevel > 0 && newAscendLevel != ascendLevel + 1)) return null;

        ascendLevel = newAscendLevel;
        return usedAscendite += addedUsedAscendite;
    }
}
