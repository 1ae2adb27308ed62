namespace Content;

/// <summary>What is new in this version. <paramref name="changeLogText"/> is the Korean text.</summary>
public sealed record ChangeLogSo(string versionName, string changeLogText, string englishChangeLogText);
