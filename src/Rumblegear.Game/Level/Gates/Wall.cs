/*
 * Listens for CHANGE_WAVE while enabled and hides at a wave equal to or above its own: a wall of
 * wave 3 stays at 2 and goes at 3 or later.
 */
namespace Rumblegear.Game;

/// <summary>A barrier that vanishes when its wave is announced.</summary>
public sealed class Wall : Component
{
    public event Action? Vanished;

    public void ChangeWave(int wave)
    {
        if (wave < Object.Require<Enviroment>().data.wave) return;
        Object.SetActive(false);
        Vanished?.Invoke();
    }

    protected override void OnEnable() => EventManagerWithParam<int>.AddListener(GameEvent.CHANGE_WAVE, ChangeWave);

    protected override void OnDisable() => EventManagerWithParam<int>.RemoveListener(GameEvent.CHANGE_WAVE, ChangeWave);
}
