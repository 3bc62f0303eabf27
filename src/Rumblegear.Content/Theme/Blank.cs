namespace Rumblegear.Content;

/// <summary>A rectangle that shows nothing itself.</summary>
public sealed class Blank : Widget;
