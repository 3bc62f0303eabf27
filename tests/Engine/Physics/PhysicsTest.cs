/*
 * Supplies the level pieces, the driving loop and the overlap recorder that the physics and path
 * tests share. The static builders make a new scene object and return the component a test works
 * with. Ground and obstacles must stand before Grid is called, because it scans at once. Drive
 * ticks the Session itself, so a caller must not tick for the same steps.
 */
namespace Rumblegear.Tests;

/// <summary>Builds the pieces of a small level. The ground's top is at height 2.</summary>
public abstract class PhysicsTest : GameTest
{
    /// <summary>
    /// The size goes into the object's scale, and the layer is also its name, which is why
    /// listeners hear "Obstacle".
    /// </summary>
    protected static BoxCollider Block(Vector3 position, Vector3 size, string layer = "Obstacle") =>
        new SceneObject(layer) { Position = position, LocalScale = size, Layer = layer }.Add<BoxCollider>();

    /// <summary>Tiles of 10, as many as given on each side of the middle one.</summary>
    protected static void Tiles(int reach)
    {
        // A reach of 1 gives nine tiles with centres at -10, 0 and 10, so the ground ends at 15.
        for (var x = -reach; x <= reach; x++)
            for (var z = -reach; z <= reach; z++) Block(new Vector3(x * 10, 0, z * 10), new Vector3(10, 4, 10), "Ground");
    }

    protected static Body Car(float x = 0, float z = 0)
    {
        var car = new SceneObject("Car") { Position = new Vector3(x, 2, z) };
        // The centre is at half the height, which puts the object's position at the car's foot: at
        // height 2 it stands on the ground.
        car.Add(new BoxCollider { Size = new Vector3(3.5f, 2.5f, 6), Center = new Vector3(0, 1.25f, 0) });
        return car.Add(new Body { Mass = 100 });
    }

    protected static PathAgent Walker(float x, float z)
    {
        var walker = new SceneObject("Walker") { Position = new Vector3(x, 2, z), Layer = "Enemy" };
        walker.Add(new CapsuleCollider { Radius = 1, Height = 3, Center = new Vector3(0, 1.5f, 0) });
        walker.Add(new Body { Mass = 3, FrozenRotation = Axes.All });
        return walker.Add(new PathAgent { MaxSpeed = 8 });
    }

    protected static PathGrid Grid(int reach)
    {
        var grid = new SceneObject("Grid").Add(new PathGrid
        {
            GroundMask = LayerMask.Of("Ground"),
            ObstacleMask = LayerMask.Of("Obstacle"),
            Center = new Vector3(0, 1.9f, 0),
        });
        // Cells of 2.5 go four to a tile: a reach of 3 makes 28 cells or 70 units, just the width
        // of seven tiles.
        grid.SetDimensions(8 * reach + 4, 8 * reach + 4, 2.5f);
        grid.Scan();
        return grid;
    }

    protected void Drive(Body car, int steps, Action? check = null)
    {
        for (var i = 0; i < steps; i++)
        {
            // The target is taken from where the car is now, so a blocked car does not fall behind
            // a moving goal and jump later.
            car.MoveTo(car.Position + car.Object.Forward * 20 * Clock.Step);
            Session.Tick();
            check?.Invoke();
        }
    }

    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public bool IsSpentByOverlap { get; set; }

        protected override void OnCollide(Collider other) => Heard.Add($"hit {other.Object.Name}");

        protected override void OnOverlapBegin(Collider other)
        {
            Heard.Add($"begin {other.Object.Name}");
            // The name is noted first, as this switches the listener's own object off.
            if (IsSpentByOverlap) Object.SetActive(false);
        }

        protected override void OnOverlapStay(Collider other) => Stays++;

        protected override void OnOverlapEnd(Collider other) => Heard.Add($"end {other.Object.Name}");
    }
}
