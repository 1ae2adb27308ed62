/*
 * Reports combat power, sent as text.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Network.Requests;

/// <summary>
/// Directs the serializer to the text constructor, as there are two.
/// </summary>
[method: JsonConstructor]
public sealed record PostSetCombatPowerRequest(string combatPower)
{
    public PostSetCombatPowerRequest(BigInteger combatPower)
        : this(Wire.Text(combatPower))
    {
    }
}
