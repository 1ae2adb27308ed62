/*
 * Carries change-log.json to ContentFolder, which joins each language's lines into one text.
 */
namespace ContentTool;

public sealed record ChangeLogSource(string VersionName, string[] English, string[] Korean);
