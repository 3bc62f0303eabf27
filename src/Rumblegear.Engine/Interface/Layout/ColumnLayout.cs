namespace Rumblegear.Engine;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(horizontal: false);
