namespace Rumblegear.Game;

/// <summary>A drone model that no item brings yet. It follows the car and does nothing else.</summary>
public sealed class RollyX5 : ADrone
{
    protected override IEnumerator<Wait> Attack()
    {
        blockFSM = false;
        yield break;
    }

    protected override void Skill()
    {
    }
}
