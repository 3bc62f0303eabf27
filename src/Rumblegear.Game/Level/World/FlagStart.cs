namespace Rumblegear.Game;

/// <summary>Marks where the car starts.</summary>
public sealed class FlagStart : Component;
