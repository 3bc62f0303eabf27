/*
 * Strikes on a cooldown: OnFrame calls Thunder, which collects colliders around the orb, and
 * SetThunderLight deals the damage and lays the line through them. The line starts above the
 * player's car and has one further point per strike. While isUpdateThunder is set, OnFrame keeps
 * that first point on the moving car; HideBolt clears the flag and the line together.
 */
namespace Rumblegear.Game;

/// <summary>An orb that strikes up to four monsters around the car with one forked bolt, again and again.</summary>
public sealed class ThunderOrb : Component
{
    private const int Struck = 4;
    private const float CarLift = 4, HitLift = 1.5f, BoltTime = 0.4f;

    public required LineRenderer thunderLine;
    public float thunderRange = 14, cooldown = 2.5f;
    public SoundClip? sound;
    public int damage;

    private readonly RayHit[] hits = new RayHit[5];
    private float timeCD;
    private bool isUpdateThunder;

    public void DrawThunderRuntime()
    {
        if (RuntimeGameConfig.carCurrent is { } car && car.Exists()) thunderLine.SetPoint(0, car.Position + Vector3.Up * CarLift);
    }

    protected override void OnWake()
    {
        thunderLine.PointCount = Struck + 1;
        thunderLine.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (timeCD <= 0)
        {
            timeCD = cooldown;
            Thunder();
        }
        else timeCD -= Clock.Delta;

        if (isUpdateThunder) DrawThunderRuntime();
    }

    private void Thunder()
    {
        SoundManager.Instance.PlayOneShotFx(Position, sound);
        var num = Physics.SphereCast(Position, thunderRange, Vector3.Up, hits, thunderRange, GameManager.Instance.enemyLayer);
        // The cooldown has restarted already, so a miss also waits its full time before the next
        // try.
        if (num == 0) return;
        SetThunderLight(num);
        Run(HideBolt());
    }

    private void SetThunderLight(int num)
    {
        DrawThunderRuntime();
        for (var i = 0; i < Struck; i++)
        {
            // With fewer than four hits the last one repeats to fill the line: two hits give
            // indices 0, 1, 1, 1.
            var hit = hits[Math.Min(i, num - 1)].Collider.Object;
            thunderLine.SetPoint(i + 1, hit.Position + Vector3.Up * HitLift);
            // Repeated points only shape the line; damage goes out once per hit.
            if (i >= num) continue;
            hit.GetInParents<Enemy>()?.AttackDamage(damage);
            TextDamage.AddText(damage.ToString(System.Globalization.CultureInfo.InvariantCulture), hit.Position, TextType.STRING_CUSTOM);
        }

        (thunderLine.Enabled, isUpdateThunder) = (true, true);
    }

    private IEnumerator<Wait> HideBolt()
    {
        yield return Wait.Seconds(BoltTime);
        (thunderLine.Enabled, isUpdateThunder) = (false, false);
    }
}
