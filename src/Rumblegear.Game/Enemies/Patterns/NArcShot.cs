namespace Rumblegear.Game;

/// <summary>Poison shells that go high out of sight.</summary>
public sealed class NArcShot : ArcShot
{
    private const float Height = 50;

    public void Shot(Vector3 target) => Run(Volley(target, Height, 1));
}
