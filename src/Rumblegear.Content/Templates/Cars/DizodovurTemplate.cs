namespace Rumblegear.Content;

public sealed class DizodovurTemplate() : CarTemplate(CarName.DIZODOVUR)
{
    protected override CarModel Model => DizodovurModel.Car;

    protected override bool IsDrivable => false;

    protected override Gun[] MountGuns(SceneObject body) => [body.AddGun(DizodovurModel.Turret, DizodovurModel.Prongs, DizodovurModel.TurretMount, DizodovurModel.Muzzle)];

    protected override void Equip(SceneObject root, SceneObject body, Gun[] guns) => throw new NotSupportedException();
}
