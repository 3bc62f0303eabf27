namespace Rumblegear.Tools;

/// <summary>A plan that the game could not play as written; the tools say why in one line and stop.</summary>
public sealed class PlanException(string message) : Exception(message);
