/*
 * Checks that a door's collider opens and closes the way for an agent as it turns on its hinge.
 * DoorScene builds two rooms joined by one doorway, with the agent in the near room at negative z
 * and the destination in the far one. The tests then turn the hinge, by animation or directly, and
 * let frames run so that the navigation grid and the agent's path can follow.
 */
using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using static Porcelain.Engine.Tests.Navigation.NavigationScenes;

namespace Porcelain.Engine.Tests.Navigation;

public sealed class DoorBlockingTests
{
    // Two rooms split at z = 0 by a wall with a 1 m doorway at x in [-0.5, 0.5]; the door hangs on a hinge at x = -0.5.
    private static (HeadlessHost Host, NavigationAgent Agent, SceneObject Hinge) DoorScene()
    {
        NavigationAgent agent = null!;
        SceneObject hinge = null!;
        var host = Load(engine =>
        {
            Floor(engine, 12);
            WallAlongX(engine, -6, -0.5f, 0);
            WallAlongX(engine, 0.5f, 6, 0);
            hinge = engine.CreateObject("hinge");
            hinge.Placement.Position = new Vector3(-0.5f, 0, 0);
            // With a parent the centre is local: 0.5 from a hinge at x = -0.5 puts the door's
            // middle at x = 0, filling the doorway.
            Box(engine, "door", new Vector3(0.5f, 1.1f, 0), new Vector3(1, 2.2f, 0.08f), hinge);
            agent = Agent(engine, new Vector3(0, 0, -3));
        });
        return (host, agent, hinge);
    }

    [Fact]
    public void Closed_door_blocks_and_the_agent_passes_once_its_animation_swings_it_open()
    {
        var (host, agent, hinge) = DoorScene();
        var target = new Vector3(0, 0, 3);
        agent.SetDestination(target);
        host.RunSeconds(3);

        Assert.False(agent.Path.Reaches);
        Assert.True(agent.Placement.Position.Z < -0.2f, $"stopped at {agent.Placement.Position}, before the door");

        var graph = new AnimationGraph();
        var shut = graph.AddState("Closed");
        var open = graph.AddState("Open", new AnimationClip("swing").Rotation("",
            new(0, Quaternion.Identity), new(1, Placement.AxisAngle(Placement.WorldUp, -90))));
        graph.AddTransition(shut, open).When("isOpen");
        // The controller sits on the hinge, so the door swings as its child.
        var door = hinge.AddComponent<AnimationController>();
        door.Graph = graph;
        door.SetBool("isOpen", true);
        // The swing lasts one second, so this stops the clock early in it.
        host.RunSeconds(0.25f);
        Assert.False(agent.Path.Reaches, "a door a quarter open still shuts the way");
        // The destination is not set again; the waiting agent has to find the opened way by
        // itself.
        host.RunSeconds(5);

        Assert.True(agent.Path.Reaches);
        Assert.True(FlatDistance(agent.Placement.Position, target) < 0.01f, $"ended at {agent.Placement.Position}");
    }

    [Fact]
    public void Door_closing_in_front_of_a_walking_agent_stops_it_on_its_side()
    {
        var (host, agent, hinge) = DoorScene();
        hinge.Placement.Rotation = Placement.AxisAngle(Placement.WorldUp, -90);
        // Lets the grid take in the open door before a path is asked for.
        host.RunFrame();
        agent.SetDestination(new Vector3(0, 0, 3));
        Assert.True(agent.Path.Reaches);
        host.RunSeconds(0.3f);

        // Shut while the agent is under way with a path that reached the target, so that path has
        // to be given up.
        hinge.Placement.Rotation = Quaternion.Identity;
        host.RunSeconds(4);

        Assert.False(agent.Path.Reaches);
        Assert.True(agent.Placement.Position.Z < -0.2f, $"ended at {agent.Placement.Position}");
    }
}
