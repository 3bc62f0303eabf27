namespace Rumblegear.Content;

public sealed class VerudoVuvivTemplate() : CarTemplate(CarName.CYBERT_FLASH)
{
    protected override CarModel Model => VerudoVuvivModel.Car;

    protected override bool IsDrivable => false;

    protected override Gun[] MountGuns(SceneObject body) => [body.AddGun(VerudoVuvivModel.Turret, VerudoVuvivModel.Rails, VerudoVuvivModel.TurretMount, VerudoVuvivModel.Muzzle)];

    protected override void Equip(SceneObject root, SceneObject body, Gun[] guns) => throw new NotSupportedException();
}
