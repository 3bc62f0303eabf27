/*
 * Checks what triggers report, that a fast trigger does not skip thin things, and which colliders
 * the queries give. The first two tests put a Listener on an object, tick, and compare the names
 * it heard. The query test sets balls in a row along z and asks at once, without a tick between.
 */
namespace Rumblegear.Tests;

public class OverlapTests : PhysicsTest
{
    [Fact]
    public void ATriggerReportsEnterStayAndExitAndEntersAnewWhenSwitchedOn()
    {
        var zone = Block(default, new Vector3(4));
        zone.IsTrigger = true;
        var listener = zone.Object.Add<Listener>();
        var carrier = new SceneObject("Carrier");
        carrier.Add(new Body { IsKinematic = true });
        var visitor = carrier.AddChild("Visitor").Add<CapsuleCollider>();
        // This listener sits on the parent with the body, and hears the overlaps of the child's
        // collider.
        var above = carrier.Add<Listener>();
        Session.Tick(3);
        // Making the visitor a trigger as well must not start the overlap anew: five ticks give
        // one begin and five stays, the first tick counting as a stay too.
        visitor.IsTrigger = true;
        Session.Tick(2);
        Assert.Equal(["begin Visitor"], listener.Heard);
        Assert.Equal(5, listener.Stays);

        // Off and on between two ticks gives a second begin, with no end before it.
        zone.Enabled = false;
        zone.Enabled = true;
        Session.Tick();
        carrier.Position = new Vector3(5, 0, 0);
        Session.Tick(2);
        Assert.Equal(["begin Visitor", "begin Visitor", "end Visitor"], listener.Heard);
        Assert.Equal(["begin Obstacle", "begin Obstacle", "end Obstacle"], above.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastBulletHitsOnlyTheFirstThingOnItsWay(bool round)
    {
        Block(new Vector3(0, 0, 14), new Vector3(5, 5, 0.1f)).Object.Name = "Far";
        // The nearer wall is built last, so the order of building cannot give the right answer by
        // chance.
        Block(new Vector3(0, 0, 12), new Vector3(5, 5, 0.1f)).Object.Name = "Near";
        // This block comes first on the way, but its layer does not meet the bullet's, so it must
        // not be reported.
        Block(new Vector3(0, 0, 4), Vector3.One, "Enemy");
        Physics.SetLayersMeet("Enemy", Layer.Default, false);
        var bullet = new SceneObject("Bullet");
        bullet.Add<Collider>(round ? new SphereCollider() : new BoxCollider()).IsTrigger = true;
        var listener = bullet.Add(new Listener { IsSpentByOverlap = true });
        // For a mass of 1 this is 8 units a step: the places at 8 and 16 lie on either side of
        // both thin walls, so only a sweep between them can find one.
        bullet.Add(new Body { UsesGravity = false }).AddImpulse(Vector3.Forward * 8 / Clock.Step);
        Session.Tick(5);
        Assert.Equal(["begin Near"], listener.Heard);

        // Taken from its pool and put back at the gun, it must not sweep the way back.
        bullet.SetActive(true);
        bullet.Position = new Vector3(0, 0, 8);
        Session.Tick(2);
        Assert.Single(listener.Heard);
    }

    [Fact]
    public void QueriesGiveTheNearestFirstAndHeedMaskAndTriggers()
    {
        var (far, near, middle) = (Ball(30), Ball(10), Ball(20));
        Block(new Vector3(0, 0, 5), Vector3.One);
        var enemies = LayerMask.Of("Enemy");
        var hits = new RayHit[2];
        // Three balls lie on the ray but the buffer holds two, so it must keep the nearest. The
        // block at 5 is outside the mask.
        Assert.Equal(2, Physics.Raycast(default, Vector3.Forward, hits, float.PositiveInfinity, enemies));
        Assert.Equal([near, middle], hits.Select(hit => hit.Collider));
        // The balls have a radius of 1, so the first surface is at 9, just beyond the 8.9 of the
        // next ray.
        Assert.Equal(9, hits[0].Point.Z, 0.01f);
        Assert.False(Physics.Raycast(default, Vector3.Forward, 8.9f, enemies));
        // The ray starts inside the far ball with nothing behind it: a collider around the start
        // is not a hit.
        Assert.False(Physics.Raycast(far.Position, Vector3.Forward, 50, enemies));

        // The sphere touches all three balls at its start. Their centres are 4, 6 and 16 from its
        // own, so far and middle fill the buffer.
        Assert.Equal(2, Physics.SphereCast(new Vector3(0, 0, 26), 20, Vector3.Up, hits, 20, enemies));
        Assert.Equal([far, middle], hits.Select(hit => hit.Collider));

        near.IsTrigger = true;
        var found = new Collider[3];
        // The near ball is a trigger now and left out, and the far one begins at 29, beyond the
        // radius.
        Assert.Equal(1, Physics.OverlapSphere(default, 20, found, enemies, triggers: false));
        Assert.Same(middle, found[0]);
    }

    private static Collider Ball(float z) =>
        new SceneObject("Ball") { Position = new Vector3(0, 0, z), LocalScale = new Vector3(2), Layer = "Enemy" }.Add<SphereCollider>();
}
