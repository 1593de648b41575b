/*
 * Builds each kind of monster in a loaded room and checks its shape, colours and lid movement
 * without playing a chase. Built makes a standing instance for the two tests that measure eyes,
 * teeth and blood, and Parts finds their objects by name in its tree. The lid test needs no
 * instance: it reads the animation clips from the template's state graph and compares them through
 * WidestLid.
 */
using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Enemies;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Monsters;
using Porcelain.Scenes.Tests.House;

namespace Porcelain.Scenes.Tests.Monsters;

/// <summary>A monster's body as the player meets it: the face it is seen by and the mouth it bites with.</summary>
public sealed class MonsterBodyTests
{
    [Theory]
    [InlineData(MonsterKind.Porcelain)]
    [InlineData(MonsterKind.Toilet)]
    public void Its_eyes_sit_where_it_sees_from_bright_in_the_beam_and_an_ember_in_the_dark(MonsterKind kind)
    {
        var monster = Built(kind);
        var eyeHeight = monster.GetComponent<MonsterSenses>()!.eyeHeight;

        var eyes = Parts(monster, "Eye").ToList();
        Assert.Equal(2, eyes.Count);
        // The instance stands at height zero, so an eye's world height can be compared directly
        // with the height the senses use.
        Assert.All(eyes, eye => Assert.Equal(eyeHeight, eye.Placement.Position.Y, 0.001f));
        var look = eyes[0].GetComponent<MeshRenderer>()!.Material!;
        // Lit, the red glare is at full strength; unlit, only a faint glow shows.
        Assert.True(look.Color.R > 0.9f, $"the eyes' colour {look.Color} does not catch the beam");
        Assert.InRange(look.Emissive.R, 0.1f, 0.5f);
    }

    [Theory]
    [InlineData(MonsterKind.Porcelain)]
    [InlineData(MonsterKind.Toilet)]
    public void Its_bowl_is_ringed_with_teeth_all_round_and_blood_runs_from_its_eyes_and_over_its_rim(MonsterKind kind)
    {
        var monster = Built(kind);
        var figure = Parts(monster, "Figure").Single();
        var bowl = Parts(monster, "Bowl").Single().Placement.Position;

        // Looked up among the figure's direct children only, unlike the other parts, which may lie
        // at any depth.
        var rim = figure.Children.Single(c => c.Name == "Teeth").GetComponent<MeshRenderer>()!.WorldBounds;
        // The bounds must pass the bowl's position by over 0.1 on both sides, here and along Z, so
        // teeth on one side alone would fail.
        Assert.True(rim.Min.X < bowl.X - 0.1f && rim.Max.X > bowl.X + 0.1f, $"the teeth span {rim.Min.X}..{rim.Max.X} across a bowl at {bowl.X}");
        Assert.True(rim.Min.Z < bowl.Z - 0.1f && rim.Max.Z > bowl.Z + 0.1f, $"the teeth span {rim.Min.Z}..{rim.Max.Z} along a bowl at {bowl.Z}");

        var blood = Parts(monster, "Blood").Single().GetComponent<MeshRenderer>()!.WorldBounds;
        // From under the eyes on the cistern down over the rim.
        Assert.True(blood.Max.Y > bowl.Y + 0.3f && blood.Min.Y < bowl.Y + 0.15f, $"the blood runs {blood.Min.Y}..{blood.Max.Y} by a bowl at {bowl.Y}");
    }

    [Theory]
    [InlineData(MonsterKind.Porcelain)]
    [InlineData(MonsterKind.Toilet)]
    public void Its_lid_gapes_widest_when_it_attacks(MonsterKind kind)
    {
        var (host, _) = DriverRooms.Load();
        // Several states may share a clip name, and ToDictionary throws on a repeated key, so
        // repeats are dropped first.
        var clips = MonsterTemplate.Build(new SceneKit(host.Engine), kind, "Body route").Animator.Graph!.States
            .Select(s => s.Clip).OfType<AnimationClip>().DistinctBy(c => c.Name).ToDictionary(c => c.Name);
        // A rotation's angle is twice the arccosine of its W: 0.5 gives 120°. The absolute value
        // makes a quaternion and its negative count alike, and the cap at 1 keeps rounding from
        // producing NaN.
        var attack = WidestLid(clips["Attack"]);
        foreach (var other in new[] { "Idle", "Walk", "Chase" })
            Assert.True(attack > WidestLid(clips[other]) + 20f, $"the attack opens the lid {attack}°, {other} {WidestLid(clips[other])}°");
    }

    // The widest the lid's track turns it from shut, in degrees.
    private static float WidestLid(AnimationClip clip) =>
        clip.Tracks.Single(t => t.Path.EndsWith("/Lid", StringComparison.Ordinal)).Rotation!
            .Max(k => 2 * MathF.Acos(Math.Min(1f, MathF.Abs(k.Value.W))) * 180f / MathF.PI);

    /// <summary>
    /// Placed at the origin with no rotation, so the positions and bounds the tests read are not
    /// shifted or turned.
    /// </summary>
    private static SceneObject Built(MonsterKind kind)
    {
        var (host, _) = DriverRooms.Load();
        var template = MonsterTemplate.Build(new SceneKit(host.Engine), kind, "Body route");
        return host.Engine.Instantiate(template.Template, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// Searches every level below the root but never yields the root itself; callers use Single
    /// where exactly one match must exist.
    /// </summary>
    private static IEnumerable<SceneObject> Parts(SceneObject root, string name) =>
        root.Children.SelectMany(c => Parts(c, name)).Concat(root.Children.Where(c => c.Name == name));
}
