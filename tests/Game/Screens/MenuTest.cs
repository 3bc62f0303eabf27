namespace Rumblegear.Tests;

/// <summary>For tests that work a menu as a player does.</summary>
public abstract class MenuTest : GameTest
{
    protected Hands Hands => new(Session);

    protected void Click(string name)
    {
        Session.Run(0.4f);
        Hands.Click((Eyes.Find(name) ?? throw new InvalidOperationException($"No {name} in reach.\n{Eyes.Describe()}")).Point);
    }

    /// <summary>Puts an empty scene in the place of one that the test only needs to arrive at.</summary>
    protected void StandIn(string scene) => Session.Catalog.ReplaceScene(scene, CommonObjects.AddTo);
}
