namespace Rumblegear.Game;

/// <summary>A weapon that runs dry and must refill before it fires again.</summary>
public interface IReloadWeapon
{
    bool IsCanFire();

    IEnumerator<Wait> ReloadWeapon();
}
