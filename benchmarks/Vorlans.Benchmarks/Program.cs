// Prints each figure beside its target. With no arguments every quick benchmark runs; names pick particular ones.
using Benchmarks;
using Benchmarks.Drawing;
using Benchmarks.Robustness;

// Both process modes come before the name check, which would refuse their arguments as unknown
// benchmarks. One trailing value is parsed as a number; none or several give null.
if (args is [SavingProcess.Argument, var dataFolder, .. var step])
{
    SavingProcess.Run(dataFolder, step is [var at] ? int.Parse(at, System.Globalization.CultureInfo.InvariantCulture) : null);
    return 0;
}

if (args is [BareWindow.Argument])
{
    BareWindow.Run();
    return 0;
}

// Each implementing class needs a public constructor without parameters, or creating it here
// throws.
var all = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name)
    .ToList();

if (args.Except(all.Select(benchmark => benchmark.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"No benchmark is called {unknown}. There are: {string.Join(", ", all.Select(b => b.Name))}.");
    return 2;
}

// Runs in order of name, whatever the order of the arguments. A missed target still ends with 0.
foreach (var benchmark in all.Where(b => args.Length == 0 ? !b.IsLong : args.Contains(b.Name)))
{
    Console.WriteLine(benchmark.Name);
    foreach (var figure in benchmark.Run()) Console.WriteLine($"  {figure}");
}
return 0;
