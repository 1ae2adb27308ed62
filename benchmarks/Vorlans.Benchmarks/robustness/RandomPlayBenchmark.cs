namespace Benchmarks.Robustness;

/// <summary>Random play from each starting save in turn, with a new seed every time. Faults go to the error output.</summary>
public sealed class RandomPlayBenchmark : IBenchmark
{
    private const int Runs = 50;
    private const int ActionsInARun = 2000;

    public string Name => "random-play";

    public bool IsLong => true;

    public IEnumerable<Figure> Run()
    {
        var (actions, starts) = (0, Enum.GetValues<StartingPoint>());
        for (var seed = 1; seed <= Runs; seed++)
        {
            using var player = new RandomPlayer(starts[seed % starts.Length], seed);
            if (player.FindFault(ActionsInARun) is { } fault) Console.Error.WriteLine(fault);
            actions += player.FaultlessActions;
        }
        return [Figure.AtLeast("random actions without a fault", actions, Runs * ActionsInARun, "actions")];
    }
}
