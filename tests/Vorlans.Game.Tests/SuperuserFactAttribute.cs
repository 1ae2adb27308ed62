using Testing;

namespace Tests;

/// <summary>A test that mounts a disk of its own to fill it. Skipped where the process may not mount one, as only the superuser may.</summary>
public sealed class SuperuserFactAttribute : FactAttribute
{
    public SuperuserFactAttribute()
    {
        if (!FullDisk.CanMount) Skip = "Only the superuser may mount the disk that this test fills.";
    }
}
