/*
 * Runs a laser attack in two stages. PlaySkill1 fixes a start and an aim, shows lineNotice along
 * it, waits, and hands the same two values to ShootBeamInDir, which casts the ray, hurts a car it
 * meets and draws the beam. Both lines go through Draw, and ClearSkillState hides whatever a skill
 * cut short has left showing.
 */
namespace Rumblegear.Game;

/// <summary>Draws a line to the car, and a moment later fires a ray along it.</summary>
public sealed class CuteDevil : ESkillBase
{
    public const float WindUp = 0.5f;

    private const float Reach = 50;

    [Wired] public LineRenderer line = null!, lineNotice = null!;
    [Wired] public SceneObject startLinePosition = null!, lazeExplosion = null!;

    /// <summary>What stops the ray.</summary>
    public LayerMask layerMask;
    public float textureLengthScale = 3;
    public SoundClip? lazeClip;

    public void IENotice(Vector3 start, Vector3 dir) => Draw(lineNotice, start, Position + dir * 100);

    public void ShootBeamInDir(Vector3 start, Vector3 dir)
    {
        PlaySound(lazeClip);
        lineNotice.Object.SetActive(false);
        var end = Position + dir * Reach;
        // The direction is normalized here because dir carries the distance to the car; Reach is
        // then a true length of 50. Trigger colliders do not stop the ray.
        var hasHit = Physics.Raycast(start, dir.Normalized, out var hit, Reach, layerMask, triggers: false);
        if (hasHit)
        {
            if (hit.Collider.IsCar()) AttackPlayer(skill1Damage);
            end = hit.Point + Vector3.Up * (hit.Collider.IsCar() ? 1 : 2);
        }

        Rotation = Quaternion.Facing((end - start).Flat);
        lazeExplosion.Position = end;
        if (hasHit) lazeExplosion.SetActive(true);
        Draw(line, start, end);
    }

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        var start = startLinePosition.Position;
        // The aim is taken once. The shot follows 0.3 + 0.5 seconds later, so a car that has moved
        // off the line by then is missed.
        var aim = PlayerCar.Position - start;
        IENotice(start, aim);
        yield return Wait.Seconds(0.3f);
        lineNotice.Object.SetActive(false);
        anim.Trigger("Attack");
        yield return Wait.Seconds(WindUp);
        ShootBeamInDir(start, aim);
        yield return Wait.Seconds(0.2f);
        line.Object.SetActive(false);
        yield return Wait.Seconds(1);
        (skill1RateCount, isAttacking) = (0, false);
    }

    protected override void ClearSkillState() => Show(false, line.Object, lineNotice.Object, lazeExplosion);

    private void Draw(LineRenderer ribbon, Vector3 start, Vector3 end)
    {
        ribbon.Object.SetActive(true);
        ribbon.SetPoints(start, end);
        // Ties the texture repeat to length, so the pattern is not stretched: a line of 30 at a
        // scale of 3 gives 10.
        ribbon.Material.TextureScale = Vector3.Distance(start, end) / textureLengthScale;
    }
}
