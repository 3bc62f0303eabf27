namespace Rumblegear.Game;

/// <summary>Turns a car's heading in each frame.</summary>
public interface ICarRotation
{
    void Tick();
}
