namespace Rumblegear.Game;

/// <summary>The repair chest. It has no hit points of its own, so the first hit of any weapon breaks it.</summary>
public sealed class RestoreHPChest : Component
{
    private const float BurstHeight = 2;

    public required Template hpRestore;
    public Template? fxDestroy;
    public int maxHP = 1;
    public int hp;

    public void TakeDame(int damage)
    {
        if (!Object.ActiveSelf || (hp -= damage) > 0) return;
        if (fxDestroy is not null) NPoolController.Instance.GetGameObject(fxDestroy, Position + Vector3.Up * BurstHeight, fxDestroy.Sample.Rotation);
        NPoolController.Instance.GetGameObject(hpRestore, Position, hpRestore.Sample.Rotation)?.SetParent(Object.Parent);
        Object.ReturnToPool();
    }

    protected override void OnEnable() => hp = 0;
}
