namespace Rumblegear.Game;

/// <summary>Deactivates its object some seconds after it was enabled.</summary>
public class NAutoUnActive : Component
{
    public float timeRelease = 5;

    private Action? expire;

    protected override void OnEnable() => After(timeRelease, expire ??= Expire);

    protected override void OnDisable() => StopRoutines();

    protected virtual void Expire() => Object.SetActive(false);
}
