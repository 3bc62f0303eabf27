namespace Rumblegear.Game;

/// <summary>Points guns at a target.</summary>
public interface IGunBarrel
{
    /// <summary>For every frame. Without a target the guns return to rest.</summary>
    void LookAtEnemy(SceneObject? target);

    CarGunBarrelState GetStateGun();
}
