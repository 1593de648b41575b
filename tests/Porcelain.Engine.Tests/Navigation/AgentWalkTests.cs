/*
 * Walks an agent through small box scenes and checks both the path it is given and where it really
 * goes. Each test builds its scene inside Load, so the colliders exist when the grid is baked,
 * then sets a destination and runs frames. The path can be read straight after SetDestination,
 * while position, velocity and remaining distance are judged as frames pass. Obstacles are placed
 * so that a wrong route breaks a measured bound.
 */
using System.Numerics;
using Porcelain.Engine.Navigation;
using static Porcelain.Engine.Tests.Navigation.NavigationScenes;

namespace Porcelain.Engine.Tests.Navigation;

public sealed class AgentWalkTests
{
    [Fact]
    public void Agent_walks_around_a_wall_and_stops_within_stopping_distance()
    {
        NavigationAgent agent = null!;
        var host = Load(engine =>
        {
            Floor(engine, 12);
            // The wall runs from the floor's left edge at x = -6 to x = 3, so the only way across
            // is the gap between x = 3 and x = 6.
            WallAlongX(engine, -6, 3, 0);
            agent = Agent(engine, new Vector3(-3, 0, -3), stoppingDistance: 0.5f);
        });
        var target = new Vector3(-3, 0, 3);
        agent.SetDestination(target);

        Assert.True(agent.HasPath);
        Assert.True(agent.Path.Reaches);
        // The straight line is 6 long. By way of the wall's end at (3, 0) each half is the root of
        // 6² + 3², about 6.7, so the way round is at least 13.4.
        Assert.True(agent.RemainingDistance > 12, "the way round the wall is longer than the straight line");
        var remaining = agent.RemainingDistance;
        var farthestRight = float.NegativeInfinity;
        var faced = false;
        // The loop never ends early, so the checks after it see the agent at rest.
        for (var frame = 0; frame < 600; frame++)
        {
            host.RunFrame();
            var at = agent.Placement.Position;
            // Half the wall's thickness is 0.1, and the agent's centre must keep a further 0.2
            // away from its face.
            Assert.False(at.X < 3 && MathF.Abs(at.Z) < 0.1f + 0.2f, $"walked into the wall at {at}");
            Assert.True(agent.RemainingDistance <= remaining + 1e-4f, "the remaining distance never grows");
            remaining = agent.RemainingDistance;
            farthestRight = MathF.Max(farthestRight, at.X);
            // Slow frames are left out, since a velocity near zero has no useful direction; a dot
            // product of 0.95 means facing within about 18 degrees of the walk.
            if (agent.Velocity.Length() > 1 && Vector3.Dot(agent.Placement.Forward, Vector3.Normalize(agent.Velocity)) > 0.95f) faced = true;
        }

        Assert.True(farthestRight > 3, "it went round the end of the wall");
        Assert.True(faced, "it turned to face the way it walked");
        Assert.InRange(agent.RemainingDistance, 0.49f, 0.51f);
        // Remaining distance is measured along the path and the straight line can be shorter,
        // hence the looser lower bound.
        Assert.InRange(Vector3.Distance(agent.Placement.Position, target), 0.3f, 0.51f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    /// <summary>
    /// Each row holds a label for failure messages, the destination asked for and the point where
    /// the agent should end up.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> UnreachableTargets => new()
    {
        // A closed 2 x 2 box room around (3, 0, 3): the nearest reachable point lies outside its nearest wall.
        { "inside a closed room", new Vector3(3, 0, 2.2f), new Vector3(3, 0, 1.9f - 0.35f) },
        // Off the edge of the floor, which ends at x = 6.
        { "off the floor", new Vector3(100, 0, -1), new Vector3(6, 0, -1) },
    };

    [Theory]
    [MemberData(nameof(UnreachableTargets))]
    public void Unreachable_destination_takes_the_nearest_reachable_point(string where, Vector3 target, Vector3 nearest)
    {
        NavigationAgent agent = null!;
        var host = Load(engine =>
        {
            Floor(engine, 12);
            WallAlongX(engine, 2, 4, 2);
            WallAlongX(engine, 2, 4, 4);
            Box(engine, "west wall", new Vector3(2, 1.25f, 3), new Vector3(0.2f, 2.5f, 2));
            Box(engine, "east wall", new Vector3(4, 1.25f, 3), new Vector3(0.2f, 2.5f, 2));
            agent = Agent(engine, new Vector3(-3, 0, -3));
        });

        agent.SetDestination(target);
        host.RunSeconds(8);

        Assert.True(agent.HasPath, where);
        Assert.False(agent.Path.Reaches, where);
        Assert.True(FlatDistance(agent.Placement.Position, nearest) < 0.3f, $"{where}: ended at {agent.Placement.Position}, nearest is {nearest}");
        // Destination gives the point the agent settled for, not the unreachable target that was
        // passed in, which is why it matches the final position.
        Assert.True(FlatDistance(agent.Destination, agent.Placement.Position) < 1e-3f, where);
        Assert.True(agent.RemainingDistance < 1e-3f, where);
    }

    [Theory]
    [InlineData("its own position")]
    [InlineData("time scale 0")]
    public void Agent_stands_still(string how)
    {
        NavigationAgent agent = null!;
        var host = Load(engine =>
        {
            Floor(engine, 12);
            agent = Agent(engine, new Vector3(-4, 0, 0));
        });
        agent.SetDestination(new Vector3(5, 0, 0));
        host.RunSeconds(1);
        // Makes sure the agent was really walking, or standing still afterwards would prove
        // nothing.
        Assert.True(agent.Velocity.Length() > 1);

        if (how == "time scale 0") host.Engine.Time.TimeScale = 0;
        else agent.SetDestination(agent.Placement.Position);
        // Taken after the stop is ordered and before another frame runs, so even one frame of
        // drift fails the exact comparison below.
        var at = agent.Placement.Position;
        host.RunSeconds(1);

        Assert.Equal(at, agent.Placement.Position);
        // Pausing does not end the walk, so only the agent sent to its own position must report
        // nothing left to go and no velocity.
        if (how != "time scale 0")
        {
            Assert.Equal(0, agent.RemainingDistance);
            Assert.Equal(Vector3.Zero, agent.Velocity);
        }
    }

    [Fact]
    public void Low_step_is_walked_over_and_a_crate_is_walked_round()
    {
        NavigationAgent agent = null!;
        var host = Load(engine =>
        {
            Floor(engine, 12);
            // As long as the floor is wide, so it cannot be walked round; its top is at 0.1 + 0.1
            // = 0.2, the height expected below. The crate's top is at 0.5.
            Box(engine, "threshold", new Vector3(-2, 0.1f, 0), new Vector3(0.6f, 0.2f, 12));
            Box(engine, "crate", new Vector3(2, 0.25f, 0), new Vector3(0.6f, 0.5f, 0.6f));
            agent = Agent(engine, new Vector3(-5, 0, 0));
        });

        agent.SetDestination(new Vector3(5, 0, 0));
        var highest = 0f;
        // Stays NaN if no frame finds the agent beside the crate; a comparison with NaN is false,
        // so the test then fails instead of passing unseen.
        var crossedCrateAtZ = float.NaN;
        for (var frame = 0; frame < 300; frame++)
        {
            host.RunFrame();
            var at = agent.Placement.Position;
            highest = MathF.Max(highest, at.Y);
            if (MathF.Abs(at.X - 2) < 0.05f) crossedCrateAtZ = at.Z;
        }

        Assert.True(highest is > 0.19f and < 0.21f, $"highest {highest}");
        // Half the crate's depth is 0.3, and the agent's centre must pass at least 0.2 beyond
        // that.
        Assert.True(MathF.Abs(crossedCrateAtZ) > 0.3f + 0.2f, $"passed the crate at z = {crossedCrateAtZ}");
        Assert.True(FlatDistance(agent.Placement.Position, new Vector3(5, 0, 0)) < 0.01f);
    }
}
