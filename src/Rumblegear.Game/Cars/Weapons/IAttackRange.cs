namespace Rumblegear.Game;

/// <summary>A weapon whose reach can be changed.</summary>
public interface IAttackRange
{
    void SetAttackRange(float range);
}
