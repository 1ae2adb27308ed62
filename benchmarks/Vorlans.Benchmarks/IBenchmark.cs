namespace Benchmarks;

/// <summary>One measurement. Every class that implements this is found and offered by its name.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>A long benchmark runs only when it is named on the command line.</summary>
    bool IsLong => false;

    IEnumerable<Figure> Run();
}
