/*
 * Walks agents over tiled ground and checks that they arrive, halt at edges and walls, stand when
 * told to and do not pile up. The level and the walkers come from PhysicsTest; a test sets each
 * agent's Destination and the Session's ticks do the moving. Some tests build no grid, so agents
 * must also cope without one. Chase runs one big scene and returns the final positions, which the
 * last test compares between two runs with a restart in between.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Rumblegear.Tests;

public class PathAgentTests(ITestOutputHelper output) : PhysicsTest
{
    [Fact]
    public void AnAgentWalksAroundAWallAndStraightOnceItIsGone()
    {
        Tiles(3);
        // The wall spans x from -20 to 20 while the ground reaches 35, so there is a way round
        // both ends.
        var wall = Block(new Vector3(0, 4, 0), new Vector3(40, 4, 1));
        var grid = Grid(3);
        var agent = Walker(0, -10);
        agent.Destination = new Vector3(0, 2, 10);
        Assert.True(Session.RunUntil(() => agent.HasArrived, 8));

        wall.Enabled = false;
        // The scan has to follow the switch and come before the new destination, so that the
        // straight way is open when the agent sets out.
        grid.Scan();
        agent.Destination = new Vector3(0, 2, -10);
        // Straight back is 20 units, or 2.5 seconds at speed 8. Round the wall it would be about
        // 45 units and over 5 seconds, so the limit of 3 proves the straight way.
        Assert.True(Session.RunUntil(() => agent.HasArrived, 3));
        Assert.InRange(agent.Object.Forward.Z, -1.01f, -0.99f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentStopsAtAnEdgeButCanBeShovedOver(bool withGrid)
    {
        Tiles(1);
        if (withGrid) Grid(1);
        var agent = Walker(0, 0);
        agent.Destination = new Vector3(60, 2, 5);
        Session.Run(5);
        // The ground ends at x 15, far short of the destination at 60, so the agent has to halt on
        // the last 3 units.
        Assert.InRange(agent.Position.X, 12, 15);
        Assert.Equal(2, agent.Position.Y, 0.05f);

        // An impulse of 70 on a mass of 3 gives about 23 units a second, far above the agent's own
        // top speed of 8.
        agent.Object.Require<Body>().AddImpulse(Vector3.Right * 70);
        Session.Run(1);
        Assert.True(agent.Position.Y < -10);
    }

    [Fact]
    public void AStoppedSlowedOrSwitchedOffAgentStands()
    {
        Tiles(1);
        // Each agent is held by a different switch, and the negative speed must not make its agent
        // walk backwards.
        PathAgent[] agents = [Walker(-5, 0), Walker(0, 0), Walker(5, 0)];
        (agents[0].IsStopped, agents[1].MaxSpeed, agents[2].Enabled) = (true, -2, false);
        foreach (var agent in agents) agent.Destination = new Vector3(0, 2, 10);
        Session.Run(1);
        Assert.All(agents, agent => Assert.Equal(0, agent.Position.Z, 0.01f));
    }

    [Fact]
    public void ACrowdNeitherShiftsTheCarNorPassesAWallAndPooledWalkersComeBack()
    {
        Tiles(3);
        Block(new Vector3(0, 4, 20), new Vector3(70, 4, 0.5f));
        var car = Car();
        var agents = Enumerable.Range(0, 30).Select(i => Walker(i % 10 * 3 - 14, i / 10 * 3 - 20)).ToList();
        foreach (var agent in agents) agent.Destination = car.Position;
        for (var i = 0; i < 600; i++)
        {
            // Over the 600 ticks each of the 30 walkers has a turn of 20: it is off for the first
            // tick and on again for the other 19.
            agents[i / 20].Object.SetActive(i % 20 != 0);
            Session.Tick();
        }

        Assert.InRange(car.Position.Flat.Length(), 0, 1);
        // Walkers have a radius of 1, so two that just touch are 2 apart. The limit of 1.3 allows
        // for squeezing in the crush.
        Assert.All(agents, a => Assert.DoesNotContain(agents, b => a != b && Vector3.Distance(a.Position, b.Position) < 1.3f));

        // The new goal lies behind the wall, whose near face is at z 19.75 and which is as wide as
        // the ground, so there is no way round.
        foreach (var agent in agents) agent.Destination = new Vector3(0, 2, 30);
        Session.Run(8);
        Assert.All(agents, agent => Assert.InRange(agent.Position.Z, -10, 19.2f));

        // The crush may lift one a little off the ground, but never onto another.
        Assert.All(agents, agent => Assert.InRange(agent.Position.Y, 1.9f, 2.4f));
    }

    [Fact]
    [Trait(Measures.Category, Measures.Garbage)]
    public void ABigChaseRepeatsExactlyAndMakesNextToNoGarbage()
    {
        var first = Chase();
        Session.Restart();
        Assert.Equal(first, Chase());
    }

    private List<Vector3> Chase()
    {
        const int steps = 600;
        Tiles(6);
        for (var i = 0; i < 40; i++) Block(new Vector3(i % 8 * 15 - 52, 3, i / 8 * 22 - 41), new Vector3(3));
        Grid(6);
        var agents = Enumerable.Range(0, 200).Select(i => Walker(i % 20 * 5 - 50, i / 20 * 11 - 48)).ToList();
        var bullets = Enumerable.Range(0, 300).Select(i => new SceneObject("Bullet").Add(new SphereCollider { IsTrigger = true })).ToList();
        var times = new double[steps];
        var before = 0L;
        // The 600 steps below zero warm the scene up; times and bytes are taken from step 0 on,
        // which also keeps the index into times valid.
        for (var i = -steps; i < steps; i++)
        {
            if (i == 0) before = GC.GetAllocatedBytesForCurrentThread();
            // The goal circles the origin at a distance of 30, half a degree a step, so the agents
            // keep needing new ways.
            foreach (var agent in agents) agent.Destination = Quaternion.Euler(0, i * 0.5f, 0) * Vector3.Forward * 30;
            for (var k = 0; k < bullets.Count; k++)
            {
                // Adding steps keeps the sum from going negative, so the age runs from 0 to 59. A
                // bullet is off at age 0 and otherwise flies from 11 to 69 units out; the offset k
                // makes five of the 300 start over in each step.
                var age = (i + steps + k) % 60;
                bullets[k].Object.SetActive(age > 0);
                bullets[k].Position = Quaternion.Euler(0, k * 7, 0) * new Vector3(0, 4, 10 + age);
            }

            var start = Stopwatch.GetTimestamp();
            Session.Tick();
            if (i >= 0) times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // The count is read before the sort and the output line, so their garbage stays out of it.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / steps;
        Array.Sort(times);
        output.WriteLine($"median {times[steps / 2]:F2} ms, p99 {times[steps * 99 / 100]:F2} ms, {bytes} bytes a step");

        // The solver's lists still grow now and then. One object for each walker would be thousands of bytes.
        Assert.InRange(bytes, 0, 500);
        Assert.All(agents, agent => Assert.Equal(2, agent.Position.Y, 0.2f));
        return [.. agents.Select(agent => agent.Position)];
    }
}
