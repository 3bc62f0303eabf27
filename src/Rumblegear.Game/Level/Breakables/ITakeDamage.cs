namespace Rumblegear.Game;

/// <summary>Something other than a monster that the player's shots can hurt.</summary>
public interface ITakeDamage
{
    void TakeDamage(int damage);
}
