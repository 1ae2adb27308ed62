namespace Models;

/// <summary>A guild's emblem: the id of an icon in the content, and its colour as "#RRGGBB".</summary>
public sealed record GuildIconInfo(string type, string color);
