namespace Rumblegear.Game;

/// <summary>A timing probe: logs every four seconds.</summary>
public sealed class TestCoroutine : Component
{
    protected override void OnStart() => After(4, () =>
    {
        Log.Info("Hello");
        OnStart();
    });
}
