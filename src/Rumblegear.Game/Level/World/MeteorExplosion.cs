namespace Rumblegear.Game;

/// <summary>A meteor's blast, which clears the scenery that it touches.</summary>
public sealed class MeteorExplosion : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object.Tag is Tags.ENVIROMENT or Tags.OBSTACLE or Tags.GRASS) other.Object.Destroy();
    }
}
