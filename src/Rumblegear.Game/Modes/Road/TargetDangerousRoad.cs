namespace Rumblegear.Game;

/// <summary>The road's finish: with everyone rescued, the airship lifts the car away and the run is won.</summary>
public sealed class TargetDangerousRoad : Component
{
    private const float ShipHeight = 12, WinDelay = 3.5f;

    private bool isReached;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.IsCar() || isReached) return;
        var rescue = HelpingHumanManager.Instance;
        if (!rescue.IsEveryoneSafe)
        {
            rescue.ShowNote();
            return;
        }

        // The clock stops here: a run that reached the finish cannot run out of time on the way up.
        if (!UIGameplay.Instance.TryFinishRoadRun()) return;
        isReached = true;
        rescue.HideNote();
        rescue.ship.Show(Position + Vector3.Up * ShipHeight, Object);
        UIGameplay.Instance.SetShowUI(false);
        other.Object.Require<Car>().input.SetJoystick(false);
        After(WinDelay, LevelManager.Instance.WinDangerousRoad);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsCar() && HelpingHumanManager.HasInstance) HelpingHumanManager.Instance.HideNote();
    }
}
