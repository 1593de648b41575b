/*
 * Checks that a ToiletTrigger opens its door for monsters and for nobody else. Walkers with
 * kinematic bodies are moved through a trigger volume at the origin, one small step per frame, so
 * that physics can notice them entering. The door's "IsOpen" parameter and state show the result,
 * and the log line "123" counts how often the trigger acted.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Enemies;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Enemies;

public sealed class ToiletTriggerTests
{
    // One physics step per frame.
    private readonly HeadlessHost _host = new(frameTime: 0.02f);

    /// <summary>
    /// The EnemyCharacterController is what sets a monster apart here; the name plays no part in
    /// the trigger's choice.
    /// </summary>
    private SceneObject Walker(string name, bool monster)
    {
        var walker = _host.Engine.CreateObject(name);
        walker.Placement.Position = new Vector3(-3, 0.5f, 0);
        walker.AddComponent<Rigidbody>().IsKinematic = true;
        walker.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1, 0.6f);
        if (monster) walker.AddComponent<EnemyCharacterController>();
        return walker;
    }

    /// <summary>
    /// The volume is 1 wide and the walker 0.6, so they overlap while x is between -0.8 and 0.8,
    /// about 16 steps of 0.1. Each walk starts and ends clear of the volume.
    /// </summary>
    private void WalkThrough(SceneObject walker)
    {
        for (var x = -3f; x <= 3f; x += 0.1f)
        {
            walker.Placement.Position = new Vector3(x, 0.5f, 0);
            _host.RunFrame();
        }
    }

    [Fact]
    public void A_monster_opens_the_door_and_it_stays_open_while_every_later_monster_opens_it_again()
    {
        var graph = new AnimationGraph();
        var shut = graph.AddState("Shut");
        var open = graph.AddState(AnimationStates.Open);
        graph.AddTransition(shut, open).When(AnimationParameters.IsOpen);
        // With this way back in the graph, the door would shut if the parameter were unset after a
        // monster had passed.
        graph.AddTransition(open, shut).When(AnimationParameters.IsOpen, false);
        var door = _host.Engine.CreateObject("door").AddComponent<AnimationController>();
        door.Graph = graph;
        var volume = _host.Engine.CreateObject("doorway");
        volume.AddComponent<BoxCollider>().IsTrigger = true;
        volume.GetComponent<BoxCollider>()!.Size = new Vector3(1, 2, 2);
        volume.AddComponent<ToiletTrigger>().SetDoor(door);

        WalkThrough(Walker("player", monster: false));
        Assert.False(door.GetBool(AnimationParameters.IsOpen));
        Assert.False(_host.Engine.Log.Contains("123"));

        WalkThrough(Walker("first monster", monster: true));
        Assert.True(door.GetBool(AnimationParameters.IsOpen));
        Assert.Equal(AnimationStates.Open, door.GetCurrentStateInfo(0).Name);
        // One line for the whole walk, although the overlap lasts many physics steps.
        Assert.Equal(1, _host.Engine.Log.Count("123"));

        WalkThrough(Walker("second monster", monster: true));
        Assert.True(door.GetBool(AnimationParameters.IsOpen));
        Assert.Equal(2, _host.Engine.Log.Count("123"));
    }
}
