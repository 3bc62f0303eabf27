namespace Rumblegear.Engine;

/// <summary>
/// Marks a reference that every recipe must set, where <c>required</c> won't do because the recipe can only set it
/// after the component is made. The content check reports it when it is left empty.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;
