namespace Rumblegear.Game;

/// <summary>The shell of light that a car with flash force dashes in: it cannot be hurt, and it rams through monsters.</summary>
public sealed class FlashForceSkill : Component
{
    private const float Units = 1.5f;

    public required Renderer[] parts;
    public required Material flashForceMaterial;

    private readonly Dictionary<Renderer, Material> materialPartDict = [];
    private readonly List<Collider> enemiesAffachList = [];
    private Collider coll = null!;
    private Car car = null!;

    public void EnableFlashForce() => Object.SetActive(true);

    public void DisableFlashForce() => Object.SetActive(false);

    public void Using(float time)
    {
        coll.Enabled = true;
        car.carHealth.SetBlockDamaged(true);
        foreach (var part in parts) part.Material = flashForceMaterial;
        car.Later(time, EndUse);
    }

    protected override void OnWake()
    {
        coll = Object.Require<Collider>();
        car = Object.GetInParents<Car>()!;
        foreach (var part in parts) materialPartDict[part] = part.Material;
        if (!SkillSelectRuntime.FLASH_FORCE.IsOwned()) DisableFlashForce();
    }

    protected override void OnStart()
    {
        coll.Enabled = false;
        enemiesAffachList.Clear();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!coll.Enabled || other.Object.Tag != Tags.ENEMY) return;
        if (other.AttachedBody is { } body) body.UsesGravity = false;
        other.IsTrigger = true;
        enemiesAffachList.Add(other);
        if (other.Object.GetInParents<Enemy>() is not { } enemy) return;
        var damage = (int)(Units * car.carAttack.GetDamageAttack());
        enemy.AttackDamage(damage);
        TextDamage.AddText(TextType.DAMAGE_CRIT, damage, enemy.Position);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Object.Tag != Tags.ENEMY) return;
        Solid(other);
        enemiesAffachList.Remove(other);
    }

    private static void Solid(Collider other)
    {
        if (other.IsDestroyed) return;
        other.IsTrigger = false;
        if (other.AttachedBody is { } body) body.UsesGravity = true;
    }

    private void EndUse()
    {
        foreach (var part in parts)
            if (materialPartDict.TryGetValue(part, out var own)) part.Material = own;
        coll.Enabled = false;
        car.carHealth.SetBlockDamaged(false);
        foreach (var other in enemiesAffachList) Solid(other);
    }
}
