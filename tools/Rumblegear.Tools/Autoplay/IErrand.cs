namespace Rumblegear.Tools;

/// <summary>Somewhere that a level wants the car to go, besides fighting: a portal, a prison, a finish line.</summary>
public interface IErrand
{
    /// <summary>Null while there is no such place.</summary>
    Vector3? Destination(Car car);
}
