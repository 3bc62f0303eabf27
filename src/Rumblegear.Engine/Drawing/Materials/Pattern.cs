namespace Rumblegear.Engine;

/// <summary>
/// A design drawn on a transparent or additive material. On a mesh, the flat patterns span x and z from -1 to 1;
/// on a line or trail they run along it.
/// </summary>
public enum Pattern
{
    None,

    /// <summary>Fades toward both sides.</summary>
    Soft,

    /// <summary>A white core in a rippling sheath.</summary>
    Beam,

    /// <summary>Scrolling dashes.</summary>
    Dashes,

    /// <summary>An outlined circle in which a disc grows with the fill.</summary>
    CircleMarker,

    /// <summary>An outlined lane with chevrons, which fills toward +z.</summary>
    LaneMarker,

    /// <summary>A thin, dashed circle.</summary>
    Ring,

    /// <summary>A thick ring that fills clockwise.</summary>
    Dial,

    /// <summary>A bubble: bright along its outline, with rising bands.</summary>
    Shield,

    /// <summary>Level scan lines that climb a model with the fill.</summary>
    Scan,

    /// <summary>Upright streaks of light that fade toward the top of the mesh.</summary>
    Column,

    /// <summary>Shows the mesh from its back up to the fill, along z.</summary>
    Gauge,
}
