namespace Rumblegear.Content;

public sealed class ZIdorTemplate() : CarTemplate(CarName.X_FIGHTER)
{
    protected override CarModel Model => ZIdorModel.Car;

    protected override bool IsDrivable => false;

    protected override Gun[] MountGuns(SceneObject body) => [new(body.AddMesh("Turret", ZIdorModel.Turret, ZIdorModel.TurretMount).Object, null, body)];

    protected override void Equip(SceneObject root, SceneObject body, Gun[] guns) => throw new NotSupportedException();
}
