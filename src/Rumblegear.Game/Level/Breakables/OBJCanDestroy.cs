namespace Rumblegear.Game;

/// <summary>A piece of a level that can be shot to bits.</summary>
public abstract class OBJCanDestroy : Component, ITakeDamage
{
    public abstract void TakeDamage(int damage);
}
