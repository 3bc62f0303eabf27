namespace Rumblegear.Game;

/// <summary>A fan of straight bullets, or a spray at random speeds.</summary>
public class NLinearShot : FanShot
{
    public bool isRandom;

    public override void Shot(float ratioBulletSpeed) => Run(isRandom ? Spray(ratioBulletSpeed) : IEShot(ratioBulletSpeed));

    /// <summary>Aims every wave at a point that the caller remembered.</summary>
    public void ShotTargetBefore(float ratioBulletSpeed, Vector3 target) => Run(IEShotTargetBefore(ratioBulletSpeed, target));

    protected virtual IEnumerator<Wait> IEShot(float ratioBulletSpeed) => Volley(ratioBulletSpeed, null);

    protected virtual IEnumerator<Wait> IEShotTargetBefore(float ratioBulletSpeed, Vector3 target) => Volley(ratioBulletSpeed, target);

    protected override void OnFrame()
    {
        if (Keyboard.DeveloperPressed(Key.One)) Run(IEShot(1));
        if (Keyboard.DeveloperPressed(Key.S)) Run(Spray(1));
    }

    private IEnumerator<Wait> Volley(float ratio, Vector3? target) =>
        isAiming ? AimedVolley(bulletSpeed * ratio, target) : UnaimedVolley(bulletSpeed * ratio, OutOfTheBack);

    // Unaimed, the fan turns only the bullets' facing; they all fly the same way.
    private (Vector3, Quaternion) OutOfTheBack(int index) => (-(enemyBody ?? Object).Forward, Quaternion.Euler(0, FanAngle(index), 0));

    private IEnumerator<Wait> Spray(float ratio)
    {
        for (var w = 0; w < wave && PlayerCar.IsPresent; w++)
        {
            var aim = PlayerCar.Position + AimLift - Position;
            for (var i = 0; i < numOfBullet; i++)
            {
                var facing = aim + new Vector3(Dice.Range(-100f, 100f), 0, Dice.Range(-100f, 100f));
                var yaw = Dice.Range(-15, 15);
                Fire(Swung(aim, yaw), Quaternion.Facing(Swung(facing, yaw)), Dice.Range(10f, 25f) * ratio);
            }

            yield return Wait.Seconds(timeBetweenTwoWave);
        }
    }
}
