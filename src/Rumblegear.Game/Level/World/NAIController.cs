/*
 * Sizes the path grid from GroundExtent once at start, then scans it after a short delay; a Scan
 * called before that start finds no grid and only logs.
 */
namespace Rumblegear.Game;

/// <summary>Fits the monsters' path grid to the map's ground, and scans it whenever the walkable area changes.</summary>
public sealed class NAIController : Singleton<NAIController>
{
    private const int NodesPerTile = 4;
    private const float GridHeight = 1.9f;
    private const float FirstScanDelay = 0.1f;

    private PathGrid? ai;

    public void Scan()
    {
        Log.Info("SCAN");
        if (ai is null) Log.Info("scan FAILS");
        else ai.Scan();
    }

    protected override void OnStart()
    {
        ai = Object.Get<PathGrid>();
        if (ai is null || GroundExtent.Measure() is not { TileSize: > 0 } ground) return;
        var nodes = (ground.Max - ground.Min) * NodesPerTile / ground.TileSize;
        var center = (ground.Min + ground.Max) / 2;
        ai.Center = new Vector3(center.X, GridHeight, center.Y);
        var quality = Math.Clamp(GameSetting.graphicQuality, 1, 3);
        // Ten tiles by six give 40 by 24 nodes. The small addition keeps a product such as 39.9999
        // from being cut to 39. Quality 1 passes half a tile as the last argument, quality 3 a
        // quarter.
        ai.SetDimensions((int)(nodes.X + 0.001f), (int)(nodes.Y + 0.001f), ground.TileSize / (quality + 1));
        After(FirstScanDelay, Scan);
    }
}
