namespace Server;

/// <summary>A row of the guilds table.</summary>
internal sealed record Guild(string Id, string Name, string IconType, string IconColor, long AdminId, long Coins);
