namespace Rumblegear.Game;

/// <summary>
/// The campaign screen opens on its chapters, but the wanted board's Go sends the player to the level grid, where the
/// hunted monsters roam; this turns to the grid's tab on arrival.
/// </summary>
public sealed class WantedLevelTab : Component
{
    public required Toggle levelTab;

    protected override void OnStart()
    {
        if (SelectMapController.SentByWanted) levelTab.IsOn = true;
    }
}
