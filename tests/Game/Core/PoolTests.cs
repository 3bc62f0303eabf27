/*
 * Tests which copy a pool hands out again and in what state. PoolByID and NPoolController reuse
 * inactive copies in opposite order, while PoolManager works by name and needs its template in the
 * catalog.
 */
namespace Rumblegear.Tests;

public sealed class PoolTests : GameTest
{
    private static readonly Template Thing = new("Thing", _ => { });

    [Fact]
    public void OnePoolPrefersItsEarliestFreeCopyAndTheOtherItsLatestAndNeitherADestroyedOne()
    {
        SceneObject ById() => PoolByID.Instance.GetPrefab(Thing);
        SceneObject Held() => NPoolController.Instance.GetGameObject(Thing, Vector3.One, Quaternion.Identity);
        SceneObject[] byId = [ById(), ById(), ById()], held = [Held(), Held(), Held()];
        foreach (var copy in byId.Concat(held)) copy.SetActive(false);
        byId[0].Destroy();
        held[2].Destroy();
        // Lets the destruction take effect before the pools are asked again.
        Session.Tick();
        Assert.Equal([byId[1], byId[2]], [ById(), ById()]);
        Assert.Equal([held[1], held[0]], [Held(), Held()]);
        // Both surviving copies are in use by now, so the pool has to make a new one.
        Assert.DoesNotContain(ById(), byId);
    }

    [Fact]
    public void ANamedPoolsObjectReturnsByItselfWithItsTweensStopped()
    {
        const PoolName name = PoolName.TEXT_DAMAGE;
        Session.StartBare().Add(PoolManager.PathOf(name), () => new Template("Text", root => root.Add(new PushToPoolAfterTime { time = 1, poolName = name })));
        var first = PoolManager.Instance.PopPool(name)!;
        first.TweenX(100, 10);
        Session.Run(1.1f);
        Assert.Same(first, PoolManager.Instance.PopPool(name, Vector3.UnitY));
        // The object is still active because its one-second timer began anew when it was popped.
        // It has also stayed at its new position, so the ten-second tween from its first use no
        // longer moves it.
        Session.Run(0.5f);
        Assert.Equal((Vector3.UnitY, true), (first.Position, first.ActiveSelf));
        Assert.Null(PoolManager.Instance.PopPool(PoolName.NULL));
    }
}
