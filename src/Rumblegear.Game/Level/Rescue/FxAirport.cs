namespace Rumblegear.Game;

/// <summary>Lights the airport's beacon once the first victim is on board.</summary>
public sealed class FxAirport : Component
{
    public required SceneObject fx;

    protected override void OnStart() => Run(LightWhenNeeded());

    private IEnumerator<Wait> LightWhenNeeded()
    {
        do yield return Wait.Seconds(1);
        while (VictimController.Instance.totalSaveVictim == 0);
        fx.SetActive(true);
    }
}
