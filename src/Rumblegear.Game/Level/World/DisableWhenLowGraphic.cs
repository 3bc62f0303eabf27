namespace Rumblegear.Game;

/// <summary>Scenery that only the high quality shows.</summary>
public sealed class DisableWhenLowGraphic : Component
{
    protected override void OnWake() => Object.SetActive(GameSetting.graphicQuality >= StaticVariables.DISTORTION_ENABLE);
}
