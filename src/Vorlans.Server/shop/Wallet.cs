/*
 * Changes a player's diamonds by one guarded UPDATE. When the guard matches no row, Change returns
 * null, which Charge and Pay each turn into a refusal of their own.
 */
namespace Server;

/// <summary>The caller's diamonds. Both operations return the new balance.</summary>
internal static class Wallet
{
    public static int Charge(Call call, int price) => Change(call, -price) ?? throw Refusal.Conflict("Not enough diamonds.");

    public static int Pay(Call call, int amount) => Change(call, amount) ?? throw Refusal.Conflict("Too many diamonds.");

    /// <summary>
    /// Charging 50 from a balance of 40 would leave -10, outside the range, so the row keeps its 40
    /// and null comes back.
    /// </summary>
    private static int? Change(Call call, int amount) => call.Db.ExecuteScalar<int?>(
        """
        UPDATE players SET diamonds = diamonds + @amount WHERE id = @Id AND diamonds + @amount BETWEEN 0 AND @most
        RETURNING diamonds
        """,
        new { amount, call.Player.Id, most = int.MaxValue });
}
