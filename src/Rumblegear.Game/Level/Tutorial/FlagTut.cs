namespace Rumblegear.Game;

/// <summary>A flag that the tutorial has the player drive through.</summary>
public sealed class FlagTut : Component
{
    public Template? fxCollision;
    public required SceneObject lootParticle;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.IsCar()) return;
        NTutorial.Instance.CollisionFlagTut();
        fxCollision.TakeAt(lootParticle.Position);
        Object.SetActive(false);
        Object.Destroy();
    }
}
