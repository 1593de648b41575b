/*
 * Checks which shadow map squares are drawn in a frame, and with which renderers, by looking at
 * the list of passes alone. Each test places lights and boxes in a headless engine and calls
 * Frame, which updates the caster watch and then lets the selection choose passes for the lights
 * given. Watch and selection live through the whole test, so a second Frame shows what was kept
 * from the first. A lamp has six faces that are drawn again only on a change, while the flashlight
 * has one square drawn in each frame. The last tests check the face directions and the layout of
 * the squares by themselves.
 */
using System.Numerics;
using Porcelain.Desktop.Rendering.Shadows;
using Porcelain.Engine;
using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Tests.Rendering.Shadows;

public sealed class ShadowSelectionTests
{
    private static readonly ShadowLayout Layout = ShadowLayout.For(ShadowQuality.Low)!;

    /// <summary>
    /// The test runner makes a new instance of the class for each test, so no lamp, box or kept
    /// face carries over from one test to another.
    /// </summary>
    private readonly GameEngine _engine = new HeadlessHost().Engine;
    private readonly CasterWatch _casters = new();
    private readonly ShadowSelection _selection = new();

    private Light Lamp(Vector3 at, float range = 5f)
    {
        var light = _engine.CreateObject("lamp").AddComponent<Light>();
        light.Placement.LocalPosition = at;
        light.Range = range;
        light.CastsShadows = true;
        return light;
    }

    /// <summary>
    /// Starts as a lamp, so it casts shadows too, but with a range of 16 in place of 5.
    /// </summary>
    private Light Torch(Vector3 at, Vector3 looking)
    {
        var light = Lamp(at, 16f);
        light.Type = LightType.Spot;
        light.SpotAngle = 38f;
        light.Placement.LocalRotation = Engine.Core.Placement.LookRotation(looking, Engine.Core.Placement.WorldUp);
        return light;
    }

    private MeshRenderer Box(Vector3 at)
    {
        var renderer = _engine.CreateObject("box").AddComponent<MeshRenderer>();
        renderer.Mesh = ProceduralMeshes.Box(new Vector3(0.4f));
        renderer.Placement.LocalPosition = at;
        return renderer;
    }

    /// <summary>
    /// The order of inView matters: Select is given no eye position, so the tests list the nearest
    /// light first.
    /// </summary>
    private List<ShadowPass> Frame(params Light[] inView)
    {
        // The watch has to be updated before Select, which reads from it what moved; otherwise a
        // box moved since the last frame would go unnoticed.
        _casters.Update(RenderWorld.Of(_engine));
        _selection.Select(Layout, _casters, inView);
        // Copied into a new list, so a test can still read these passes after it selects another
        // frame.
        return [.. _selection.Passes];
    }

    /// <summary>
    /// Asks the selection as it stands now, so call it before the next Frame. What the selection
    /// lists for a pass is turned back into renderers by the watch.
    /// </summary>
    private List<MeshRenderer> Drawn(ShadowPass pass) => [.. _selection.CastersOf(pass).ToArray().Select(_casters.Renderer)];

    [Fact]
    public void A_lamps_faces_are_drawn_once_then_kept_until_something_that_casts_moves_through_one_of_them()
    {
        var lamp = Lamp(new Vector3(0, 2, 0));
        var box = Box(new Vector3(2, 2, 0));
        // Stands 20 away from a lamp that reaches 5, so it must turn up in no face.
        Box(new Vector3(0, 2, 20));

        var first = Frame(lamp);
        // The first time all six faces are drawn, even those with nothing in them.
        Assert.Equal(6, first.Count);
        Assert.Equal([box], first.SelectMany(Drawn).Distinct());
        Assert.Empty(Frame(lamp));

        // Along +x, then over to +z: the faces it left and the face it entered are drawn again, and no other.
        box.Placement.LocalPosition = new Vector3(2.5f, 2, 0);
        Assert.Equal([Layout.LampFace(0, 0)], Frame(lamp).Select(p => p.Tile));
        box.Placement.LocalPosition = new Vector3(0, 2, 2.5f);
        var moved = Frame(lamp);
        Assert.Equal(2, moved.Count);
        Assert.Contains(Layout.LampFace(0, 0), moved.Select(p => p.Tile));
        // The face on the +x side is drawn again to lose the box; the other one must be the face
        // that now holds it.
        Assert.Equal([box], Drawn(moved.Single(p => p.Tile != Layout.LampFace(0, 0))));
        Assert.Empty(Frame(lamp));
    }

    [Fact]
    public void What_moves_out_of_reach_or_out_of_the_lamps_layers_or_casts_no_shadow_draws_nothing_again()
    {
        // Each box fails on one count only: far begins 8.8 from a lamp that reaches 5, elsewhere
        // shares no layer with it (0b10 & 0b01 is 0), and bulb is near but casts nothing.
        var lamp = Lamp(new Vector3(0, 2, 0));
        lamp.Layers = 0b01;
        var far = Box(new Vector3(9, 2, 0));
        var elsewhere = Box(new Vector3(2, 2, 0));
        elsewhere.LightLayers = 0b10;
        var bulb = Box(new Vector3(0, 1.8f, 0));
        bulb.CastsShadows = false;
        Assert.DoesNotContain(Frame(lamp).SelectMany(Drawn), r => r == far || r == elsewhere || r == bulb);

        far.Placement.LocalPosition = new Vector3(9.5f, 2, 0);
        elsewhere.Placement.LocalPosition = new Vector3(2.5f, 2, 0);
        bulb.Placement.LocalPosition = new Vector3(0, 1.7f, 0);
        // All three moved, yet none could change a face, so the faces drawn by the Frame above
        // still hold.
        Assert.Empty(Frame(lamp));

        // A piece that starts casting is drawn in.
        bulb.CastsShadows = true;
        Assert.Contains(bulb, Frame(lamp).SelectMany(Drawn));
    }

    [Fact]
    public void Only_the_nearest_lamps_in_view_throw_shadows_and_one_back_in_view_keeps_the_faces_it_had()
    {
        // One lamp more than there are slots, 20 apart with a reach of 5, so no box or lamp is
        // shared between them and only the count decides.
        var lamps = Enumerable.Range(0, ShadowLayout.LampSlots + 1).Select(i => Lamp(new Vector3(i * 20, 2, 0))).ToArray();
        Assert.Equal(6 * ShadowLayout.LampSlots, Frame(lamps).Count);
        Assert.Equal(LightShadow.None, _selection.ShadowOf(lamps[^1]));
        // The filter drops the lamp without a shadow; the rest must each have a row of their own,
        // or two lamps would read the same squares.
        Assert.Equal(ShadowLayout.LampSlots, lamps.Select(_selection.ShadowOf).Select(s => s.Row).Where(r => r >= 0).Distinct().Count());

        // The first lamp goes out of view (switched off) for a while, and comes back without its faces drawn again.
        Frame(lamps[1..ShadowLayout.LampSlots]);
        // The frame above leaves out the last lamp as well as the first, so nobody needs the free
        // slot and the first lamp's faces can stay in it.
        Assert.Equal(LightShadow.None, _selection.ShadowOf(lamps[0]));
        Assert.Empty(Frame(lamps[..ShadowLayout.LampSlots]));
        Assert.NotEqual(LightShadow.None, _selection.ShadowOf(lamps[0]));
    }

    [Fact]
    public void The_flashlights_map_is_drawn_every_frame_with_what_stands_in_its_beam_and_in_sight()
    {
        var torch = Torch(new Vector3(0, 1.5f, 0), Vector3.UnitZ);
        var ahead = Box(new Vector3(0, 1.5f, 4));
        var behind = Box(new Vector3(0, 1.5f, -4));
        // Lies within both beam and range, about 5 degrees off the middle, so only OutOfSight can
        // keep it out of the pass.
        var hidden = Box(new Vector3(0.5f, 1.5f, 6));
        hidden.OutOfSight = true;

        // Nothing moves between these frames; a lamp would give no pass after the first, the
        // flashlight must give one each time.
        for (var frame = 0; frame < 3; frame++)
        {
            var pass = Assert.Single(Frame(torch));
            Assert.Equal(Layout.Flashlight, pass.Tile);
            Assert.Equal([ahead], Drawn(pass));
        }
        Assert.Equal(ShadowLayout.FlashlightRow, _selection.ShadowOf(torch).Row);
        Assert.DoesNotContain(behind, Frame(torch).SelectMany(Drawn));
    }

    [Fact]
    public void A_frame_casts_only_while_a_light_in_view_throws_shadows()
    {
        var lamp = Lamp(new Vector3(0, 2, 0));
        var glow = Lamp(new Vector3(5, 2, 0));
        glow.CastsShadows = false;
        Frame(glow);
        Assert.False(_selection.Casting);
        Frame(glow, lamp);
        Assert.True(_selection.Casting);
        Frame();
        Assert.False(_selection.Casting);
    }

    [Fact]
    public void A_new_set_of_renderers_or_a_new_quality_draws_every_face_again()
    {
        var lamp = Lamp(new Vector3(0, 2, 0));
        Box(new Vector3(2, 2, 0));
        Frame(lamp);
        // The new box lies in the +z face alone, but six passes are expected: a changed set of
        // renderers drops all the faces, not just those the new one touches.
        Box(new Vector3(0, 2, 2));
        Assert.Equal(6, Frame(lamp).Count);

        // Calls Select directly because Frame is tied to the low layout. The watch is left as it
        // was, so the other layout is the only change.
        _selection.Select(ShadowLayout.For(ShadowQuality.High)!, _casters, [lamp]);
        Assert.Equal(6, _selection.Passes.Count);
    }

    [Theory]
    [InlineData(2f, 0f, 0f, 0)]
    [InlineData(-2f, 0f, 0f, 1)]
    [InlineData(0f, 2f, 0f, 2)]
    [InlineData(0f, -2f, 0f, 3)]
    // Raylib's z is the engine's mirrored.
    [InlineData(0f, 0f, -2f, 4)]
    [InlineData(0f, 0f, 2f, 5)]
    public void A_box_straight_along_an_axis_shows_in_that_face_alone(float x, float y, float z, int face)
    {
        var box = new Engine.Core.Bounds(new Vector3(x, y, z) - new Vector3(0.1f), new Vector3(x, y, z) + new Vector3(0.1f));
        // The box reaches at most 0.1 to the side at a depth of 1.9, far from the 45 degree edges
        // where two faces meet, so exactly one face may see it.
        var seenBy = Enumerable.Range(0, ShadowLayout.FacesPerLamp).Where(f => LampFaces.Sees(Vector3.Zero, f, box, Layout.FaceSize));
        Assert.Equal([face], seenBy);
    }

    [Fact]
    public void The_maps_squares_never_overlap_and_fit_the_texture()
    {
        foreach (var quality in new[] { ShadowQuality.Low, ShadowQuality.High })
        {
            var layout = ShadowLayout.For(quality)!;
            var tiles = Enumerable.Range(0, ShadowLayout.LampSlots)
                .SelectMany(s => Enumerable.Range(0, ShadowLayout.FacesPerLamp).Select(f => layout.LampFace(s, f)))
                .Append(layout.Flashlight).ToList();
            Assert.All(tiles, t => Assert.True(t.X >= 0 && t.Y >= 0 && t.X + t.Size <= layout.Width && t.Y + t.Size <= layout.Height));
            // Compares each pair once. The comparisons are strict, so squares that share an edge
            // pass; only a common area fails.
            for (var a = 0; a < tiles.Count; a++)
                for (var b = a + 1; b < tiles.Count; b++)
                    Assert.False(tiles[a].X < tiles[b].X + tiles[b].Size && tiles[b].X < tiles[a].X + tiles[a].Size
                        && tiles[a].Y < tiles[b].Y + tiles[b].Size && tiles[b].Y < tiles[a].Y + tiles[a].Size, $"{tiles[a]} and {tiles[b]}");
        }
        // With shadows off there is no layout at all, so callers must check for null before they
        // select.
        Assert.Null(ShadowLayout.For(ShadowQuality.Off));
    }
}
