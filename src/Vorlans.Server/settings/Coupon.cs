namespace Server;

/// <summary>A code that every player may redeem once, in any letter case.</summary>
/// <param name="Seconds">Seconds of fast forward.</param>
/// <param name="Gold">Gold as decimal text.</param>
public sealed record Coupon(string Code, int Seconds = 0, string Gold = "0");
