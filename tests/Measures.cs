namespace Rumblegear.Tests;

/// <summary>
/// Tests whose result hangs on what the runtime and the machine do: the garbage a step makes, or a wall-clock bound. CI
/// runs them again where .NET sees one processor, which waits ten times longer before it optimises hot code.
/// </summary>
public static class Measures
{
    public const string Category = "Category";

    public const string Garbage = "Garbage";

    public const string Time = "Time";
}
