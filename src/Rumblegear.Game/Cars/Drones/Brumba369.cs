/*
 * Attacks with short laser pulses and uses its skill to show a radar effect and zoom the camera.
 * Attack turns the beam on through Lazer, which aims and deals the damage once per pulse, and then
 * switches it off again. The skill cooldown restarts when the zoom calls back or, if the camera
 * refuses, after the same number of seconds.
 */
namespace Rumblegear.Game;

/// <summary>A laser drone. Its radar widens the camera's view for a while.</summary>
public sealed class Brumba369 : ADrone
{
    public const string AttackAnimID = "Dash Attack";

    private const float WindUp = 0.3f, PulseTime = 0.2f, Rest = 0.1f;

    public float zoomMutiply = 1.3f, laserRange = 20;
    public required LineRenderer laser;
    public required SceneObject eyeTransform;
    public Template? laserExpEff;
    public Template? radarEff;

    private readonly RayHit[] hits = new RayHit[1];

    protected override void OnWake()
    {
        base.OnWake();
        // The base class destroys a drone that has no item, and its laser then needs no setup.
        if (IsDestroyed) return;
        (laser.InWorldSpace, laser.Enabled) = (false, false);
        // The points are in local space, so the beam runs forward from the drone and turns with
        // it.
        laser.SetPoints(Vector3.Zero, Vector3.Forward * laserRange);
    }

    public void CallbackWhenZoomCamera() => RearmSkill();

    protected override IEnumerator<Wait> Attack()
    {
        blockFSM = true;
        yield return Wait.Seconds(WindUp);
        // One pulse plus one per multishot level: level 2 gives three pulses of 0.3 seconds each,
        // 1.2 seconds in all with the wind-up.
        for (var pulse = 0; pulse < MultiShot + 1; pulse++)
        {
            anim?.Trigger(AttackAnimID);
            Lazer();
            yield return Wait.Seconds(PulseTime);
            laser.Enabled = false;
            yield return Wait.Seconds(Rest);
        }

        EndAttack(attackTimeCooldown);
    }

    protected override void Skill()
    {
        var seconds = droneDataSO.GetOtherInfoByIndex(Rarity);
        if (radarEff is not null)
        {
            var radar = PoolByID.Instance.GetPrefab(radarEff, Position, radarEff.Sample.LocalRotation, Object);
            PoolByID.Instance.PushToPoolAfterTime(radar, seconds);
        }

        // A camera that is busy refuses the zoom; the radar still comes round again.
        if (!CameraControl.Instance.ZoomCamera(seconds, zoomMutiply, CallbackWhenZoomCamera)) Run(RearmAfter(seconds));
    }

    private IEnumerator<Wait> RearmAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CallbackWhenZoomCamera();
    }

    private void Lazer()
    {
        if (laser.Enabled) return;
        // Must come before the hit test, because the ray is cast along the drone's forward.
        FaceTarget();
        laser.Enabled = true;
        CollWithEnemy();
    }

    private void CollWithEnemy()
    {
        // The buffer holds a single hit, so a pulse damages one object at most, and the tag
        // decides which kind of damage it takes.
        if (Physics.Raycast(eyeTransform.Position, Object.Forward, hits, laserRange, GameManager.Instance.enemyLayer) == 0) return;
        var hit = hits[0];
        if (hit.Collider.Object.GetInParents<EnemyCenter>() is null) return;
        if (laserExpEff is not null) PoolByID.Instance.GetPrefab(laserExpEff, hit.Point, Quaternion.Identity);
        var damage = GetPowerCurrent();
        var struck = hit.Collider.Object;
        if (struck.Tag == Tags.ENEMY) struck.GetInParents<Enemy>()?.AttackDamage(damage);
        else if (struck.Tag == Tags.OBJ_CAN_ATTACK) Breakables.TryDamage(struck, damage);
        TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, struck.Position);
    }
}
