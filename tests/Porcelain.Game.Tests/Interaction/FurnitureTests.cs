/*
 * Drives furniture through the real use key: a scene is built with a player, an eye and some
 * pieces ahead of it, a key is pressed for one frame, and the pieces' flags and animation states
 * are read back. Load must come first, since it fills the host and flashlight fields that the
 * other helpers use. Tests whose pieces start closed then call Settle, because a click during a
 * running animation is dropped. The cases cover that dropping, linked wings, the reach of the ray,
 * nested pieces and the flashlight key.
 */
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Interaction;
using Porcelain.Game.Vocabulary;
using static Porcelain.Game.Tests.Interaction.InteractionScene;

namespace Porcelain.Game.Tests.Interaction;

public sealed class FurnitureTests
{
    /// <summary>
    /// The leaf's open pose, a quarter turn about the vertical; the clips run between it and no
    /// rotation at all.
    /// </summary>
    private static readonly System.Numerics.Quaternion Swung = Placement.AxisAngle(Placement.WorldUp, 90);

    // Both states take a second; the piece starts in "Close", whose first play must end before a click counts.
    private static readonly AnimationGraph Graph = MakeGraph();

    private HeadlessHost _host = null!;
    private SceneObject _flashlight = null!;

    private static AnimationGraph MakeGraph()
    {
        var graph = new AnimationGraph();
        // The clip turns the child named "Leaf", so an object that carries this graph needs a
        // child of that name. Closing runs from the open pose at 0 s to rest at 1 s, and opening
        // is the reverse.
        graph.AddState(AnimationStates.Close, new AnimationClip("close").Rotation("Leaf", new(0, Swung), new(1, System.Numerics.Quaternion.Identity)));
        graph.AddState(AnimationStates.Open, new AnimationClip("open").Rotation("Leaf", new(0, System.Numerics.Quaternion.Identity), new(1, Swung)));
        return graph;
    }

    private void Load(Action<GameEngine> place)
    {
        // The callback wires the player before it calls place, and all of it happens while the
        // scene is being built, so the components have their data before their first frame.
        _host = InteractionScene.Load(engine =>
        {
            var use = engine.CreateObject("player").AddComponent<SimplePlayerUse>();
            use.mainCamera = Eye(engine).SceneObject;
            _flashlight = engine.CreateObject("flashlight");
            use.flashlight = _flashlight;
            use.OpenClose = Key.E;
            use.Flashlight = Key.F;
            place(engine);
        });
    }

    // Lets every piece's first play end, so that clicks count.
    private void Settle() => _host.RunSeconds(1.1f);

    /// <summary>A piece ahead of the eye: its solid front, its controller moving its "Leaf" child, and the click component.</summary>
    private static SimpleOpenClose Piece(GameEngine engine, string name, float distance = 1.5f, SceneObject? parent = null, bool open = false)
    {
        var front = BoxAhead(engine, name, distance, parent).SceneObject;
        front.CreateChild("Leaf");
        Controller(front, Graph);
        var piece = front.AddComponent<SimpleOpenClose>();
        // Set while the scene is built, so the piece already knows at its start whether it stands
        // open.
        piece.objectOpen = open;
        return piece;
    }

    /// <summary>
    /// Two pieces that name each other as partner, so a click on either one can move both. Only A
    /// stands in the ray at first.
    /// </summary>
    private static (SimpleOpenClose A, SimpleOpenClose B) Wings(GameEngine engine, bool aOpen, bool bOpen)
    {
        var a = Piece(engine, "A", open: aOpen);
        // B stands aside, out of the ray, until a test swaps the two.
        var b = Piece(engine, "B", open: bOpen);
        // The boxes are 1 unit wide, so 5 units to the side takes B well clear of a ray that runs
        // along x = 0.
        b.Placement.Position += new System.Numerics.Vector3(5, 0, 0);
        a.animateAdditional = b.SceneObject;
        b.animateAdditional = a.SceneObject;
        return (a, b);
    }

    private static AnimationStateInfo State(Component piece) => piece.GetComponent<AnimationController>()!.GetCurrentStateInfo(0);

    /// <summary>
    /// The press takes effect in the frame that is run here, so callers can check the result
    /// straight away.
    /// </summary>
    private void Press(Key key)
    {
        _host.Input.Press(key);
        _host.RunFrame();
    }

    [Fact]
    public void A_click_while_the_piece_still_opens_is_dropped_and_the_click_after_its_end_closes_it()
    {
        SimpleOpenClose piece = null!;
        Load(engine => piece = Piece(engine, "drawer"));
        Settle();
        Press(Key.E);
        _host.RunSeconds(0.6f);
        // The clip lasts one second, so 0.6 s of running puts the normalised time near 0.6. The
        // bounds leave room for the frame of the press itself.
        Assert.InRange(State(piece).NormalizedTime, 0.55f, 0.65f);

        Press(Key.E);
        Assert.True(piece.objectOpen);
        Assert.True(State(piece).IsName(AnimationStates.Open));
        // Had the second click restarted the opening or begun a closing, the time would have
        // dropped back to about 0.
        Assert.True(State(piece).NormalizedTime > 0.6f, "the opening went on");

        // Brings the opening to about 1.1 s in all, past its end, so the next click counts.
        _host.RunSeconds(0.5f);
        Press(Key.E);

        Assert.False(piece.objectOpen);
        Assert.True(State(piece).IsName(AnimationStates.Close));
    }

    [Fact]
    public void A_piece_that_starts_open_shows_fully_open_at_once_and_its_first_click_closes_it()
    {
        SimpleOpenClose piece = null!;
        Load(engine => piece = Piece(engine, "wardrobe", open: true));

        // There is no Settle here on purpose: one frame must be enough to show the piece open and
        // to make the click below count.
        _host.RunFrame();
        var leaf = piece.SceneObject.Children[0].Placement.LocalRotation;
        Assert.True(State(piece).IsName(AnimationStates.Open));
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared; close to 1 means the same pose.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(leaf, Swung)) > 0.9999f, "fully open");

        Press(Key.E);

        Assert.True(State(piece).IsName(AnimationStates.Close));
        Assert.False(piece.objectOpen);
    }

    [Fact]
    public void Linked_wings_open_together_from_either_wing_and_close_together_from_the_other()
    {
        SimpleOpenClose a = null!, b = null!;
        Load(engine => (a, b) = Wings(engine, aOpen: false, bOpen: false));
        Settle();

        Press(Key.E);
        Assert.True(State(a).IsName(AnimationStates.Open) && State(b).IsName(AnimationStates.Open));
        // Each wing holds a flag for itself and one for its partner, and all four must agree, or a
        // later click on the other wing would start from a wrong state.
        Assert.Equal((true, true, true, true), (a.objectOpen, a.objectOpenAdditional, b.objectOpen, b.objectOpenAdditional));

        // Lets the opening end, then swaps the two places so that the ray now meets B and the
        // closing click comes from the other wing.
        _host.RunSeconds(1.1f);
        (a.Placement.Position, b.Placement.Position) = (b.Placement.Position, a.Placement.Position);
        _host.RunFrame();
        Press(Key.E);

        Assert.True(State(a).IsName(AnimationStates.Close) && State(b).IsName(AnimationStates.Close));
        Assert.Equal((false, false, false, false), (a.objectOpen, a.objectOpenAdditional, b.objectOpen, b.objectOpenAdditional));
    }

    /// <summary>
    /// In the first case A is open and B closed, so the click closes A and leaves B as it is; in
    /// the second A opens beside a B that is already open.
    /// </summary>
    [Theory]
    [InlineData(true, false, AnimationStates.Close)]
    [InlineData(false, true, AnimationStates.Open)]
    public void A_wing_whose_partner_already_stands_in_the_new_state_moves_alone(bool aOpen, bool bOpen, string aAfter)
    {
        SimpleOpenClose a = null!, b = null!;
        Load(engine => (a, b) = Wings(engine, aOpen, bOpen));
        Settle();
        // Taken before the click, so that a replay of B's state would show as a smaller normalised
        // time afterwards.
        var bBefore = State(b);

        Press(Key.E);

        Assert.True(State(a).IsName(aAfter));
        Assert.Equal(bBefore.Name, State(b).Name);
        Assert.True(State(b).NormalizedTime > bBefore.NormalizedTime, "the partner was not restarted");
        // B's flags are checked too: even when only A moves, both wings end with the same four
        // values.
        var open = aAfter == AnimationStates.Open;
        Assert.Equal((open, open, open, open), (a.objectOpen, a.objectOpenAdditional, b.objectOpen, b.objectOpenAdditional));
    }

    /// <summary>
    /// BoxAhead puts the near face exactly at the distance, so 2.2 and 2.4 lie on either side of
    /// the reach.
    /// </summary>
    [Theory]
    [InlineData(2.2f, true)]
    [InlineData(2.4f, false)]
    public void The_use_ray_reaches_two_point_three_units(float distance, bool reached)
    {
        SimpleOpenClose piece = null!;
        Load(engine => piece = Piece(engine, "cupboard", distance));
        Settle();

        Press(Key.E);

        Assert.Equal(reached, piece.objectOpen);
    }

    /// <summary>
    /// The lid is a child of the cistern. With no piece on the cistern the click stops there and
    /// the lid stays shut; with one, the same click opens both.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_click_reaches_the_pieces_below_the_hit_object_only_when_the_hit_object_is_a_piece_itself(bool hitIsAPiece, bool childToggled)
    {
        SimpleOpenClose? body = null;
        SimpleOpenClose lid = null!;
        Load(engine =>
        {
            var cistern = BoxAhead(engine, "cistern", 1.5f).SceneObject;
            if (hitIsAPiece)
            {
                cistern.CreateChild("Leaf");
                Controller(cistern, Graph);
                body = cistern.AddComponent<SimpleOpenClose>();
            }
            // Behind the cistern's front, so the ray meets the cistern.
            lid = Piece(engine, "lid", distance: 1.7f, parent: cistern);
        });
        Settle();

        Press(Key.E);

        Assert.Equal(childToggled, lid.objectOpen);
        // Without a piece on the cistern, body is null and counts as not open.
        Assert.Equal(hitIsAPiece, body?.objectOpen ?? false);
    }

    [Fact]
    public void A_piece_without_a_controller_of_its_own_moves_the_nearest_one_above_it()
    {
        SimpleOpenClose knob = null!;
        AnimationController drawer = null!;
        Load(engine =>
        {
            // The controller and the leaf sit on the chest, while the knob has only its collider
            // and the click component, so the knob has to look upwards for something to move.
            var chest = engine.CreateObject("chest");
            chest.CreateChild("Leaf");
            drawer = Controller(chest, Graph);
            knob = BoxAhead(engine, "knob", 1.5f, chest).SceneObject.AddComponent<SimpleOpenClose>();
        });
        Settle();

        Press(Key.E);

        Assert.True(knob.objectOpen);
        Assert.True(drawer.GetCurrentStateInfo(0).IsName(AnimationStates.Open));
    }

    [Fact]
    public void Each_press_of_the_flashlight_key_shows_or_hides_the_flashlight()
    {
        // No furniture is needed, and the flashlight is active from its creation, so the first
        // press hides it.
        Load(_ => { });

        Press(Key.F);
        Assert.False(_flashlight.ActiveSelf);
        Press(Key.F);
        Assert.True(_flashlight.ActiveSelf);
    }
}
