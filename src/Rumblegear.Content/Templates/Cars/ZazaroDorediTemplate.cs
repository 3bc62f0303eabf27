namespace Rumblegear.Content;

public sealed class ZazaroDorediTemplate() : CarTemplate(CarName.ROCKET_MASTER)
{
    protected override CarModel Model => ZazaroDorediModel.Car;

    protected override bool IsDrivable => false;

    protected override Gun[] MountGuns(SceneObject body) => [body.AddGun(ZazaroDorediModel.Turret, ZazaroDorediModel.Pod, ZazaroDorediModel.TurretMount, ZazaroDorediModel.Muzzle)];

    protected override void Equip(SceneObject root, SceneObject body, Gun[] guns) => throw new NotSupportedException();
}
