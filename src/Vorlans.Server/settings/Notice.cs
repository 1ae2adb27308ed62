namespace Server;

/// <summary>A notice on the board. The game asks for notices without naming a language, so one text serves all readers.</summary>
public sealed record Notice(string Id, string Title, string Content, string Date = "", string ImageUrl = "");
