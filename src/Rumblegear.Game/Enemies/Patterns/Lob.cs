namespace Rumblegear.Game;

/// <summary>A shell's arc onto a marked spot.</summary>
public static class Lob
{
    /// <summary>How far above the spot its marker and its explosion lie.</summary>
    public static readonly Vector3 Lift = new(0, 0.3f, 0);

    /// <summary>It lands and clears its marker even if the thrower dies, or the shell hits something on the way.</summary>
    public static void Throw(SceneObject shell, SceneObject marker, Vector3 target, float height, float seconds, Action landed)
    {
        shell.TweenHops(target, height, 1, seconds).Then(shell.ReturnToPool);
        Tweens.Sequence(NPoolController.Instance).Pause(seconds).Then(landed + marker.ReturnToPool);
    }
}
