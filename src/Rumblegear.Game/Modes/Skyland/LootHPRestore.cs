namespace Rumblegear.Game;

/// <summary>The repair that the chest leaves: it restores the car to the most HP stored at the last won stage.</summary>
public sealed class LootHPRestore : Component
{
    public Template? lootFx;
    public SoundClip? lootClip;

    public void LootBehaviour()
    {
        if (lootFx is not null) NPoolController.Instance.GetGameObject(lootFx, PlayerCar.Position, lootFx.Sample.Rotation);
        SoundManager.Instance.PlayOneShotFx(Position, lootClip);
        BuffHP(DecodeData.Get("skyland_current_car_max_hp"));
        Object.ReturnToPool();
    }

    public void BuffHP(int hp)
    {
        EventManagerWithParam<int>.CallEvent(GameEvent.RECOVER_HEALTH_CAR, hp);
        RuntimeGameConfig.carCurrent?.carHealth.SetHealthCurrent(hp);
        DecodeData.Set("skyland_current_car_hp", DecodeData.Get("skyland_current_car_max_hp"));
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsCar()) LootBehaviour();
    }
}
