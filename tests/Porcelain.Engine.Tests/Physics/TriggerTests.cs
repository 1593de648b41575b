/*
 * Checks which trigger callbacks objects get, in what order and when they stop. Logged puts a
 * TriggerLog on an object and points it at the one list of the test, so the lines of different
 * receivers stand in the order they were called. Tests move, hide, remove or disable objects
 * between frames or from inside a callback, then compare the list. With one physics step a frame,
 * the number of stay lines tells the number of steps a pair lasted.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Engine.Tests.Physics;

public sealed class TriggerTests
{
    private readonly HeadlessHost _host = PhysicsScene.OneStepPerFrame();
    private readonly List<string> _lines = [];
    private GameEngine Engine => _host.Engine;

    /// <summary>
    /// Replaces the component's own list with the shared one, and must run before the first frame
    /// whose callbacks matter.
    /// </summary>
    private SceneObject Logged(SceneObject sceneObject)
    {
        sceneObject.AddComponent<TriggerLog>().Lines = _lines;
        return sceneObject;
    }

    /// <summary>A static trigger volume "pickup" at the origin, one unit across.</summary>
    private SceneObject Pickup() => Logged(PhysicsScene.Box(Engine, "pickup", Vector3.Zero, Vector3.One, trigger: true).SceneObject);

    /// <summary>A kinematic sphere "mover" far from the origin, moved by its placement as a navigation agent would.</summary>
    private SceneObject Mover(string name = "mover")
    {
        var mover = Logged(Engine.CreateObject(name));
        mover.Placement.Position = new Vector3(10, 0, 0);
        mover.AddComponent<SphereCollider>().Radius = 0.25f;
        PhysicsScene.Body(mover, kinematic: true);
        return mover;
    }

    [Fact]
    public void MoverPassingThroughAVolumeGivesEnterStayLeaveToBothObjects()
    {
        Pickup();
        var mover = Mover();
        _host.RunFrame();
        // Shows that the mover starts out of reach, so the lines that follow come from the move
        // alone.
        Assert.Empty(_lines);

        mover.Placement.Position = Vector3.Zero;
        _host.RunFrame();
        _host.RunFrame();
        mover.Placement.Position = new Vector3(10, 0, 0);
        _host.RunFrame();
        _host.RunFrame();

        // The first frame inside gives enter and stay together, the second only stay; the first
        // frame outside gives leave, the second nothing. For each phase the volume is told before
        // the mover.
        Assert.Equal([
            "pickup enter mover", "mover enter pickup", "pickup stay mover", "mover stay pickup",
            "pickup stay mover", "mover stay pickup",
            "pickup leave mover", "mover leave pickup",
        ], _lines);
    }

    [Fact]
    public void CharacterControllerWalkingIntoAStaticVolumeEntersIt()
    {
        PhysicsScene.Floor(Engine);
        Pickup();
        var walker = Logged(Engine.CreateObject("walker"));
        walker.Placement.Position = new Vector3(-3, 0, 0);
        var controller = walker.AddComponent<CharacterController>();
        controller.Center = new Vector3(0, 1, 0);
        _host.RunFrame();

        // Twenty moves of 0.3 go from x = -3 to x = 3, right through the volume between -0.5 and
        // 0.5. A single move is shorter than the volume, so the walker cannot skip it.
        for (var i = 0; i < 20; i++)
        {
            controller.Move(new Vector3(0.3f, 0, 0));
            _host.RunFrame();
        }

        Assert.Contains("pickup enter walker", _lines);
        Assert.Contains("walker enter pickup", _lines);
        Assert.Contains("pickup leave walker", _lines);
    }

    [Fact]
    public void FallingRigidBodyEntersAStaticVolumeOnTheFloor()
    {
        PhysicsScene.Floor(Engine);
        // Raised by half its height to stand on the floor, so the ball at rest, its centre at
        // 0.25, is still inside.
        Logged(PhysicsScene.Box(Engine, "pickup", new Vector3(0, 0.5f, 0), Vector3.One, trigger: true).SceneObject);
        var ball = Logged(Engine.CreateObject("ball"));
        ball.Placement.Position = new Vector3(0, 3, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.25f;
        PhysicsScene.Body(ball);

        // The fall takes about 0.75 seconds, so the second half of the run covers a ball lying
        // still, which must go on getting stay.
        _host.RunSeconds(1.5f);

        Assert.Equal("pickup enter ball", _lines[0]);
        Assert.DoesNotContain("pickup leave ball", _lines);
        // A step writes the volume's line before the ball's, so the volume's last line is the one
        // before the end.
        Assert.Equal("pickup stay ball", _lines[^2]);
    }

    [Fact]
    public void TwoStaticCollidersOrTwoTriggersNeverMeet()
    {
        Pickup();
        // The shelf is solid and lies across the pickup at the origin; both are static, so neither
        // may hear of the other.
        Logged(PhysicsScene.Box(Engine, "shelf", Vector3.Zero, new Vector3(2, 0.2f, 2)).SceneObject);
        var ghost = Mover("ghost");
        ghost.GetComponent<SphereCollider>()!.IsTrigger = true;
        ghost.Placement.Position = Vector3.Zero;

        _host.RunFrames(3);

        // The trigger sphere on the kinematic body meets the static shelf, never the static trigger volume.
        Assert.DoesNotContain(_lines, line => line.Contains("pickup"));
        Assert.Contains("ghost enter shelf", _lines);
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    public void MoverThatGoesAwayWhileInsideSendsNoLeave(string how)
    {
        Pickup();
        var mover = Mover();
        mover.Placement.Position = Vector3.Zero;
        _host.RunFrame();
        // Drops the enter and stay lines of the arrival, leaving only what follows the departure.
        _lines.Clear();

        switch (how)
        {
            case "removed": Engine.Remove(mover); break;
            case "hidden": mover.SetActive(false); break;
            default: mover.GetComponent<SphereCollider>()!.Enabled = false; break;
        }
        // A second frame would catch a leave that came a step late.
        _host.RunFrames(2);

        Assert.DoesNotContain(_lines, line => line.Contains("leave"));
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    public void MoverSentAwayByAVolumeStillHearsEveryContactOfThatStepAndNoneAfter(string how)
    {
        // A monster's touch that kills the player hides the player's body: the body must still hear that touch.
        Pickup().AddComponent<SendsAwayOnEnter>().How = how;
        // Added after the first pickup, whose callback sends the mover away. The mover's meeting
        // with this one is therefore reported when it is already gone.
        Logged(PhysicsScene.Box(Engine, "second pickup", Vector3.Zero, Vector3.One, trigger: true).SceneObject);
        var mover = Mover();
        _host.RunFrame();

        mover.Placement.Position = Vector3.Zero;
        _host.RunFrame();
        // These frames must add nothing, not even a leave: the eight lines below all belong to the
        // one step before.
        _host.RunFrames(2);

        Assert.Equal([
            "pickup enter mover", "mover enter pickup", "pickup stay mover", "mover stay pickup",
            "second pickup enter mover", "mover enter second pickup", "second pickup stay mover", "mover stay second pickup",
        ], _lines);
    }

    [Fact]
    public void VolumeRemovedByItsOwnStayGetsNoSecondStayInTheSameFrame()
    {
        // A pickup that removes itself from its stay step must not be picked up again by the next step of the frame.
        var pickup = Pickup();
        pickup.AddComponent<RemoveOnStay>();
        var mover = Mover();
        mover.Placement.Position = Vector3.Zero;
        // At 0.02 seconds a step this frame has room for about three, so a stay after the removal
        // would show up in the count.
        _host.FrameTime = 0.06f;

        _host.RunFrame();

        Assert.Equal(1, _lines.Count(line => line == "pickup stay mover"));
        Assert.Equal(0, _lines.Count(line => line.Contains("leave")));
    }

    [Fact]
    public void VolumeShownAgainIsEnteredAgain()
    {
        var pickup = Pickup();
        var mover = Mover();
        mover.Placement.Position = Vector3.Zero;
        _host.RunFrame();

        // The frame run while the pickup is hidden ends the pair; showing it again must start a
        // new one, hence two enters in all.
        pickup.SetActive(false);
        _host.RunFrame();
        pickup.SetActive(true);
        _host.RunFrame();

        Assert.Equal(2, _lines.Count(line => line == "mover enter pickup"));
    }

    [Fact]
    public void PairsThatEndLeaveTheOthersStayingWithoutASecondEnter()
    {
        // Three movers in one volume: the middle one's pair ends, and the pairs kept behind it must still be known.
        Pickup();
        var movers = new[] { Mover("a"), Mover("b"), Mover("c") };
        foreach (var mover in movers) mover.Placement.Position = Vector3.Zero;
        _host.RunFrame();
        movers[1].Placement.Position = new Vector3(10, 0, 0);
        _host.RunFrame();
        // Clears the arrival of all three and the leave of b, so the checks below see only pairs
        // that were kept and b's return.
        _lines.Clear();

        _host.RunFrames(2);
        movers[1].Placement.Position = Vector3.Zero;
        _host.RunFrame();

        // None of the other words in a line contains a b, so this finds an enter that does not
        // involve that mover.
        Assert.DoesNotContain(_lines, line => line.Contains("enter") && !line.Contains('b'));
        Assert.DoesNotContain(_lines, line => line.Contains("leave"));
        // Two frames without b and one with it again make three steps, with one stay for c in
        // each.
        Assert.Equal(3, _lines.Count(line => line == "pickup stay c"));
        Assert.Equal(["pickup enter b", "b enter pickup"], _lines.Where(line => line.Contains("enter")));
    }

    /// <summary>
    /// Acts from inside the enter callback, while the contacts of that step are still being
    /// reported. It acts on the other object, not its own.
    /// </summary>
    private sealed class SendsAwayOnEnter : Component
    {
        public string How = "";

        protected internal override void OnTriggerEnter(Collider other)
        {
            switch (How)
            {
                case "removed": Engine.Remove(other.SceneObject); break;
                case "hidden": other.SceneObject.SetActive(false); break;
                // Only the collider goes; the object itself stays active in the scene.
                default: other.Enabled = false; break;
            }
        }
    }

    /// <summary>
    /// Removes its own object during the callback, so the steps left in the same frame run without
    /// it.
    /// </summary>
    private sealed class RemoveOnStay : Component
    {
        protected internal override void OnTriggerStay(Collider other) => Engine.Remove(SceneObject);
    }
}
