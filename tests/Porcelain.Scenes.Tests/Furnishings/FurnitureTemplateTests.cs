/*
 * Builds furniture from its templates in a bare room, clicks it with E from an eye placed in
 * front, and checks the motion, animation state and sound that follow. Facing loads one piece and
 * returns it with its host, PressE clicks whatever the eye looks at, and Look moves the eye when
 * an opened piece has to be aimed at afresh. Frames last 0.02 seconds, so a test runs a second to
 * let a swing or slide end before it measures.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Interaction;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Furnishings;
using Porcelain.Scenes.Kit;
using static Porcelain.Scenes.Tests.Furnishings.FurnishingScene;

namespace Porcelain.Scenes.Tests.Furnishings;

// Every piece stands at z = 1.5 turned to face the eye, which looks along +z from z = 0.
public sealed class FurnitureTemplateTests
{
    private const float At = 1.5f;

    /// <summary>
    /// The voice and the animator are looked up from the piece through its parents, so they may sit
    /// on the piece or above it.
    /// </summary>
    private static AudioSource Voice(SimpleOpenClose piece) => piece.SceneObject.GetComponentInParent<AudioSource>()!;

    private static string State(SimpleOpenClose piece) =>
        piece.SceneObject.GetComponentInParent<AnimationController>()!.GetCurrentStateInfo(0).Name;

    private static void PressE(HeadlessHost host)
    {
        host.Input.Press(Key.E);
        host.RunFrame();
    }

    /// <summary>
    /// The build callback runs while the scene loads, so parts is set before it is returned. The
    /// eye looks straight along +z, which means that its x and y alone choose the spot on the piece
    /// that a click hits.
    /// </summary>
    private static (HeadlessHost Host, FurnitureParts Parts) Facing(Func<SceneKit, SceneObject, FurnitureParts> build, Vector3 eye)
    {
        FurnitureParts parts = null!;
        var host = Load((kit, room) =>
        {
            parts = build(kit, room);
            ClickingEye(kit, eye, eye + Vector3.UnitZ);
        });
        host.RunFrames(5);
        return (host, parts);
    }

    private static void Look(HeadlessHost host, Vector3 from, Vector3 towards)
    {
        var eye = RenderWorld.Of(host.Engine).MainCamera!.Placement;
        eye.Position = from;
        eye.Rotation = Placement.LookRotation(towards - from, Placement.WorldUp);
        // Runs a frame with the eye in its new place before the caller clicks.
        host.RunFrame();
    }

    [Fact]
    public void Every_furnishing_builds_and_runs_without_a_word_in_the_log()
    {
        var host = Load((kit, room) =>
        {
            // The lamp comes first because the switch is given its light.
            var lamp = CeilingLamp.Build(kit, room, new Vector3(0, 3, 0), 1, 4, flickers: true);
            WallSwitch.Build(kit, room, new Vector3(1, 1.3f, 3), 180, lamp.Light);
            InteriorDoor.Build(kit, room, new Vector3(0, 0, 3), startsOpen: true);
            Cupboard.Build(kit, room, new Vector3(-2, 0, 0), 90, leftOpen: true);
            ChestOfDrawers.Build(kit, room, new Vector3(2, 0, 0), -90);
            Wardrobe.Build(kit, room, new Vector3(0, 0, -2));
            Cistern.Build(kit, room, new Vector3(2, 0, 2));
        });

        // Two seconds give the flicker and the pieces that start open time to run, so a complaint
        // made after loading is caught as well.
        host.RunSeconds(2);

        Assert.Empty(host.Engine.Log.Entries);
    }

    [Fact]
    public void A_click_on_one_cupboard_wing_swings_both_out_with_their_creak_and_a_click_on_the_other_shuts_both()
    {
        var (host, cupboard) = Facing((kit, room) => Cupboard.Build(kit, room, new Vector3(0, 0, At), 180), new Vector3(0.2f, 0.6f, 0));
        // ToList takes the shut rotations now. Left lazy, the query would be read after the swing
        // and compare the open wings with themselves, giving 0 degrees and not 105.
        var shut = cupboard.Pieces.Select(p => p.Placement.Rotation).ToList();

        PressE(host);
        // One frame after the click both wings are already in the open state and sounding, though
        // only one was hit.
        Assert.All(cupboard.Pieces, p => Assert.Equal((AnimationStates.Open, "Hinged open", true), (State(p), Voice(p).Clip!.Name, Voice(p).IsPlaying)));
        host.RunSeconds(1);
        Assert.All(cupboard.Pieces.Zip(shut), w => Assert.Equal(105, Degrees(w.First.Placement.Rotation, w.Second), 0.5f));

        // The right wing (world -x) now stands out towards the eye: aim at its board from the side.
        Look(host, new Vector3(-1.4f, 0.6f, 1.05f), new Vector3(0, 0.6f, 1.05f));
        PressE(host);

        Assert.All(cupboard.Pieces, p => Assert.Equal((AnimationStates.Close, "Hinged close", false), (State(p), Voice(p).Clip!.Name, p.objectOpen)));
    }

    [Fact]
    public void A_clicked_drawer_slides_out_alone_with_what_lies_in_it()
    {
        // The eye's height of 0.38 meets the middle drawer, Pieces[1].
        var (host, chest) = Facing((kit, room) => ChestOfDrawers.Build(kit, room, new Vector3(0, 0, At), 180), new Vector3(0, 0.38f, 0));
        var inside = chest.Insides[1].Placement.Position;

        PressE(host);
        host.RunSeconds(1);

        Assert.Equal([false, true, false], chest.Pieces.Select(p => p.objectOpen));
        Assert.Equal("Drawer slide", Voice(chest.Pieces[1]).Clip!.Name);
        // The chest is turned to face the eye, so sliding out moves the contents towards -z, by
        // 0.3.
        Assert.Equal(-0.3f, chest.Insides[1].Placement.Position.Z - inside.Z, 0.02f);
    }

    [Fact]
    public void A_wardrobe_that_starts_open_stands_open_in_silence_and_its_first_click_shuts_it()
    {
        var (host, wardrobe) = Facing((kit, room) => Wardrobe.Build(kit, room, new Vector3(0, 0, At), 180, startsOpen: true), new Vector3(-0.3f, 1.2f, 0));
        var door = wardrobe.Pieces[0];
        Assert.Equal(AnimationStates.Open, State(door));
        Assert.False(Voice(door).IsPlaying);

        // The open door stands out from the wardrobe towards the eye, so it is aimed at from the
        // side.
        Look(host, new Vector3(-1.6f, 1.2f, 1.0f), new Vector3(0, 1.2f, 1.0f));
        PressE(host);

        Assert.Equal((AnimationStates.Close, "Hinged close"), (State(door), Voice(door).Clip!.Name));
    }

    [Fact]
    public void A_cistern_lid_lifts_on_its_back_edge_with_a_clink()
    {
        var (host, cistern) = Facing((kit, room) => Cistern.Build(kit, room, new Vector3(0, 0, At), 180), new Vector3(0, 1.205f, 1));
        var lid = cistern.Pieces[0];
        // The lid turns about its back edge, so the rise is measured on its first child.
        var shutHeight = lid.SceneObject.Children[0].Placement.Position.Y;

        PressE(host);
        host.RunSeconds(1);

        Assert.Equal("Ceramic lid", Voice(lid).Clip!.Name);
        Assert.True(lid.SceneObject.Children[0].Placement.Position.Y > shutHeight + 0.05f, "the front of the lid rose");
    }
}
