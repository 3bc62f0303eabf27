namespace Rumblegear.Game;

/// <summary>A fan whose speed follows the difficulty, and which no skill of the player's slows.</summary>
public sealed class NLinearForward : FanShot
{
    public override void Shot(float ratioBulletSpeed)
    {
        var speed = bulletSpeed * MonsterDifficulty.Current.BulletSpeed;
        var toCar = (PlayerCar.Position - Position).Flat;
        Run(isAiming
            ? AimedVolley(speed)
            : UnaimedVolley(speed, index => (Swung(toCar, angleBetweenBullet * (index - numOfBullet / 2)), Quaternion.Identity)));
    }
}
