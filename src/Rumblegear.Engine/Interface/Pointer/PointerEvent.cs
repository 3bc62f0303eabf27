namespace Rumblegear.Engine;

/// <summary>The pointer in screen units: where it is, how far it moved in this frame, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement, Vector2 PressPosition);
