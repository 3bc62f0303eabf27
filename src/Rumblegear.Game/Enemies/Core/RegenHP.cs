namespace Rumblegear.Game;

/// <summary>A volume that heals each monster that enters it.</summary>
public sealed class RegenHP : Component
{
    public int hpRegen;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object.Tag == Tags.ENEMY) other.Object.Get<Enemy>()?.RegenHP(hpRegen);
    }
}
