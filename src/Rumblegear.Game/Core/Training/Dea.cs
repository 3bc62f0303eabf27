namespace Rumblegear.Game;

/// <summary>A test scenes' marker that does nothing; kept so that a scene which carries it still builds.</summary>
public sealed class Dea : Component;
