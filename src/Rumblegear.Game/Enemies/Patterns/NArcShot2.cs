namespace Rumblegear.Game;

/// <summary>Poison shells of any size, on an arc of a set height.</summary>
public sealed class NArcShot2 : ArcShot
{
    public required float heightShot;
    public float bulletScale = 1;

    public void Shot(Vector3 target, float scale) => Run(Volley(target, heightShot, bulletScale = scale));
}
