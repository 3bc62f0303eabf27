namespace Rumblegear.Game;

/// <summary>Marks where monsters appear. Their wave is in the flag's map record.</summary>
public sealed class FlagEnemy : Component;
