namespace Testing;

/// <summary>Chance under which every percentage roll below 100 fails.</summary>
public sealed class WorstLuck : Random
{
    public override double NextDouble() => .999;
}
