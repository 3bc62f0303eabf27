namespace Rumblegear.Game;

/// <summary>One gun of a weapon: the part that turns, the animator that recoils, and the muzzle.</summary>
public readonly record struct Gun(SceneObject transform, Animator? anim, SceneObject spawn);
