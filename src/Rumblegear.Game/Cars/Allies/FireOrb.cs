namespace Rumblegear.Game;

/// <summary>A ring of fire that rides above the car and flares now and then, burning every monster inside.</summary>
public sealed class FireOrb : Component
{
    private const float FirstFlare = 0.2f, Flare = 0.1f, Units = 0.5f;

    public float timeCD = 1;

    /// <summary>Set by the pickup; the burn itself is half the car's damage unit.</summary>
    public int damage;

    private Collider coll = null!;
    private float time;
    private bool isDamage = true;

    protected override void OnWake() => coll = Object.Require<Collider>();

    protected override void OnEnable() => (isDamage, time, coll.Enabled) = (true, FirstFlare, true);

    protected override void OnFrame()
    {
        time -= Clock.Delta;
        if (time > 0) return;
        (isDamage, time) = isDamage ? (false, timeCD) : (true, Flare);
        coll.Enabled = isDamage;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!isDamage || other.Object.Tag != Tags.ENEMY || RuntimeGameConfig.carCurrent is not { state: not CarState.DIE } car || !car.Exists()) return;
        var burn = (int)(Units * car.carAttack.GetDamageAttack());
        other.Object.GetInParents<Enemy>()?.AttackDamage(burn);
        TextDamage.AddText(TextType.DAMAGE_ENEMY, burn, other.Object.Position);
    }
}
