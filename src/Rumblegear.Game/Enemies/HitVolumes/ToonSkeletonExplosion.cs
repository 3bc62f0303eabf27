namespace Rumblegear.Game;

/// <summary>The blast under a landing skeleton mage.</summary>
public sealed class ToonSkeletonExplosion : AOEExplosion;
