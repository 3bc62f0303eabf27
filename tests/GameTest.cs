[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Rumblegear.Tests;

/// <summary>Gives each test a fresh game with no scene loaded, and fails it if any component threw.</summary>
public abstract class GameTest : IDisposable
{
    protected Session Session { get; } = new();

    public void Dispose()
    {
        Session.Dispose();
        Assert.True(Session.Faults.Count == 0, string.Join("\n", Session.Faults.Distinct().Take(5)));
    }
}
