/*
 * Keeps two radar marks in step with the road's goals late in each frame, once both managers
 * exist. Place hides a mark whose goal is absent and otherwise moves it to the goal's place on the
 * radar.
 */
namespace Rumblegear.Game;

/// <summary>The road's goals on its radar: the survivor who waits, while one does, and the finish.</summary>
public sealed class RoadRadarMarks : Component
{
    public required FakeMinimap radar;
    public required SceneObject survivor, finish;

    protected override void OnLateFrame()
    {
        if (!HelpingHumanManager.HasInstance || !LevelManager.HasInstance) return;
        var chain = HelpingHumanManager.Instance;
        var waiting = chain.IsEveryoneSafe ? null : chain.humanHelpingCurrent;
        Place(survivor, waiting);
        Place(finish, LevelManager.Instance.endPos);
    }

    private void Place(SceneObject mark, SceneObject? goal)
    {
        var isShown = goal is not null && goal.Exists();
        // SetActive is called only on a change, not in every frame.
        if (mark.ActiveSelf != isShown) mark.SetActive(isShown);
        if (isShown && mark.Rect is { } rect) rect.AnchoredPosition = radar.ToRadar(goal!.Position);
    }
}
