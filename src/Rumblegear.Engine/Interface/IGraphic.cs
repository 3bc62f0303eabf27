namespace Rumblegear.Engine;

/// <summary>A widget that is drawn: an image or a label.</summary>
public interface IGraphic
{
    Color Color { get; set; }

    /// <summary>Whether the pointer stops here. The press then goes to the nearest handler on or above the object.</summary>
    bool CatchesPointer { get; set; }
}
