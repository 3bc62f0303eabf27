namespace Rumblegear.Game;

/// <summary>Marks a part of a flag couple that its map record may place.</summary>
public sealed class SubEnviroment : Component;
