namespace Rumblegear.Game;

/// <summary>The pool that <see cref="NArcShot2"/> leaves.</summary>
public sealed class EPosionPersecond : EPosion;
