namespace Gloam.Bench;

/// <summary>One benchmark of the suite; prints its figures one per line.</summary>
public interface IBenchmark
{
    /// <summary>Name used on the command line.</summary>
    string Name { get; }

    void Run();
}
