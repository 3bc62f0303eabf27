namespace Rumblegear.Game;

/// <summary>A developer's aid: key 6 sends the object's agent after the car for good.</summary>
public sealed class TestMove : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.DeveloperPressed(Key.Six)) Run(Chase(Object.Require<PathAgent>()));
    }

    private static IEnumerator<Wait> Chase(PathAgent agent)
    {
        Log.Info("Move AI");
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            (agent.Destination, agent.IsStopped) = (PlayerCar.Position, false);
        }
    }
}
