namespace Managers;

/// <summary>What a file holds: a record that passed every check, or the damage found, or the error that kept it from being read.</summary>
/// <param name="Path">The file.</param>
/// <param name="Exists">Whether there is a file; a folder in its place counts, with an error.</param>
/// <param name="Record">The record, where it is sound.</param>
/// <param name="Fault">The damage found, where it is not.</param>
/// <param name="Error">What kept it from being read, which is no damage.</param>
internal readonly record struct Examined<T>(string Path, bool Exists, T? Record, string? Fault, Exception? Error = null) where T : class;
