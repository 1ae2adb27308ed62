namespace Testing;

public sealed class WorstLuck : Random
{
    public override double NextDouble() => .999;
}
