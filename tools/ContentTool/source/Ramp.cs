namespace ContentTool;

/// <summary>A value that changes in even steps from the first row of a table to the last.</summary>
public sealed record Ramp(double First, double Last)
{
    public double At(int index, int count) => count > 1 ? First + (Last - First) * index / (count - 1) : First;

    public int WholeAt(int index, int count) => (int)Math.Round(At(index, count));
}
