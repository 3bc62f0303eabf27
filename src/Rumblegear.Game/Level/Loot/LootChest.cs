namespace Rumblegear.Game;

/// <summary>A crate that is shot open, and leaves a pickup on its flag.</summary>
public sealed class LootChest : Component
{
    private const float BurstHeight = 2;

    public required Template[] listLoots;
    public required Template fxDestroy;
    public LootType type = LootType.HPTiny;
    public int maxHP = 1;

    private int hp;

    public void TakeDame(int damage)
    {
        // Two bullets of one volley can hit in the same step.
        if (!Object.ActiveSelf || (hp -= damage) > 0) return;
        if (Array.Find(listLoots, loot => loot.Sample.Require<Loot>().lootType == type) is not { } content) return;
        fxDestroy.TakeAt(Position + Vector3.Up * BurstHeight);
        content.TakeAt(Position).SetParent(Object.Parent);
        Object.ReturnToPool();
    }

    protected override void OnEnable() => hp = maxHP;
}
