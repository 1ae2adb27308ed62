/*
 * Gathers the fault lines of one check in a single list, to which each RecordCheck from In
 * appends.
 */
namespace Content;

/// <summary>Collects what a check finds.</summary>
internal sealed class Faults(IReadOnlySet<string> textKeys)
{
    public List<string> Lines { get; } = [];

    public IReadOnlySet<string> TextKeys => textKeys;

    public RecordCheck In(string file, object? record = null) => new(this, record is null ? file : $"{file}: {record}");
}
