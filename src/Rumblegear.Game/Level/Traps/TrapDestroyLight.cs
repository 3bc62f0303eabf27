/*
 * Sweeps a damaging beam across the level at intervals, if the level's config asks for it. Sweep
 * creates the beam on first use and runs SweepThrough, which moves target1 along a line through
 * the car's position at that moment. While isShoting is set, OnFrame aims the beam at target1 and
 * hurts the car when the ray meets it. Each sweep schedules the next as it ends.
 */
namespace Rumblegear.Game;

/// <summary>A tower whose beam sweeps, now and then, through the place where the car was as the sweep began.</summary>
public sealed class TrapDestroyLight : Component
{
    private const float SweepSeconds = 5, SecondsBetweenHits = 0.2f;
    private const float Range = 500, MissOvershoot = 10;

    public required Template beamLineRendererPrefab;
    public required Template beamEndPrefab;
    public required LayerMask layerMask;
    public required SceneObject startPos;
    public required SceneObject target1;
    public float distance = 70;
    public float timeBetweenShot = 15;
    public int damage = 300;

    private TrapBeam? beam;
    private SceneObject? beamEnd;
    private bool isShoting;
    private bool isRayCar;

    public void AttackPlayer()
    {
        PlayerCar.Hurt(damage);
        // isRayCar blocks further hits for 0.2 seconds, so a car that stays in the beam loses
        // damage about five times a second and not once a frame.
        After(SecondsBetweenHits, () => isRayCar = false);
    }

    protected override void OnStart()
    {
        var config = LevelManager.Instance.levelConfig;
        if (!config.isUseTrapDestroyLight) return;
        (damage, timeBetweenShot) = (config.destroyLightDamage, config.timeBetweenDestroyLight);
        After(timeBetweenShot, Sweep);
    }

    protected override void OnFrame()
    {
        if (Keyboard.DeveloperPressed(Key.Nine)) Sweep();
        if (!isShoting || beam is null || beamEnd is null) return;

        // With reachesTarget the line is drawn all the way to target1 even when the ray stops
        // earlier; struck still tells what it met first.
        var struck = beam.Aim(startPos.Position, target1.Position, Range, layerMask, reachesTarget: true);
        if (!isRayCar && struck?.IsCar() == true)
        {
            isRayCar = true;
            AttackPlayer();
        }

        // The end effect sits on target1 when something was struck, and 10 units beyond it along
        // the beam when nothing was.
        beamEnd.Position = target1.Position + (struck is null ? (target1.Position - startPos.Position).Normalized * MissOvershoot : Vector3.Zero);
        beamEnd.SetActive(true);
        beamEnd.LookAt(target1.Position);
    }

    private void Sweep()
    {
        // A call during a sweep is dropped and sets no timer, since the running sweep schedules
        // the next one itself.
        if (isShoting) return;
        isShoting = true;
        beam ??= new TrapBeam(beamLineRendererPrefab, Object);
        beamEnd ??= beamEndPrefab.Spawn(Vector3.Zero, Quaternion.Identity, Object);
        Run(SweepThrough(PlayerCar.Position, beam, beamEnd));
    }

    private IEnumerator<Wait> SweepThrough(Vector3 car, TrapBeam line, SceneObject end)
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, 360));
        // Sine and cosine give a direction of length 1, so the path starts distance away from the
        // car's spot and ends as far on the other side. With a distance of 70 that is 140 units in
        // 5 seconds.
        var reach = new Vector3(sin, 0, cos) * distance;
        target1.Position = car + reach;
        // The frame's wait gives OnFrame time to lay the line towards the new start before it is
        // shown; otherwise it could flash up where the last sweep ended.
        yield return Wait.Frame;
        line.Show(true);
        target1.TweenPosition(car - reach, SweepSeconds);
        yield return Wait.Seconds(SweepSeconds);
        line.Show(false);
        end.SetActive(false);
        isShoting = false;
        // The interval counts from the end of a sweep, so 15 seconds between shots means one start
        // every 20.
        After(timeBetweenShot, Sweep);
    }
}
