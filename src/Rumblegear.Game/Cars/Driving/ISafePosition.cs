namespace Rumblegear.Game;

/// <summary>Where a fallen car can be put back.</summary>
public interface ISafePosition
{
    Vector3 GetSafePosition();
}
