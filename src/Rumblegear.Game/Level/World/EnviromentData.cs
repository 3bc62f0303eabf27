namespace Rumblegear.Game;

/// <summary>One placed object of a map file.</summary>
public sealed class EnviromentData
{
    public EnviromentType type = EnviromentType.Ground;
    public string? enviromentName;
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale;
    public bool isDestroy;
    public int wave = 1;

    /// <summary>An index into a ground tile's palette.</summary>
    public int material;

    public int victim;
    public Vector3[] listPositionSub = [];
    public Vector3[] listScaleSub = [];
    public Vector3[] listRotationSub = [];
}
