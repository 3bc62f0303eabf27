namespace Rumblegear.Game;

/// <summary>Hides its object below a picture quality.</summary>
public sealed class OptimizeEffect : Component
{
    /// <summary>The lowest quality at which it shows.</summary>
    public required GraphicType graphicType;

    protected override void OnWake()
    {
        if (GameSetting.graphicQuality < (int)graphicType) Object.SetActive(false);
    }
}
