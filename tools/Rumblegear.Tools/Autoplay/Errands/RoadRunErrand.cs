namespace Rumblegear.Tools;

/// <summary>On a road run: to the survivor who waits, and then to the finish.</summary>
internal sealed class RoadRunErrand : IErrand
{
    public Vector3? Destination(Car car) =>
        HelpingHumanManager.HasInstance && HelpingHumanManager.Instance.humanHelpingCurrent is { } goal && goal.Exists() && goal.ActiveSelf ? goal.Position : null;
}
