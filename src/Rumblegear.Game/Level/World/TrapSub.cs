namespace Rumblegear.Game;

/// <summary>Marks a part of a trap that its map record may place.</summary>
public sealed class TrapSub : Component;
