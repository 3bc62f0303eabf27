namespace Rumblegear.Game;

/// <summary>Takes its object away soon after the player's car has died.</summary>
public sealed class DestroyWhenCarDie : Component
{
    private const int FramesBetweenChecks = 20;

    public bool isPushToPoolID;

    protected override void OnLateFrame()
    {
        if (Clock.Frame % FramesBetweenChecks != 0 || RuntimeGameConfig.carCurrent is not { IsDestroyed: false, state: CarState.DIE }) return;
        if (isPushToPoolID) PoolByID.Instance.PushToPool(Object);
        else Object.Destroy();
    }
}
