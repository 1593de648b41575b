using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Interaction;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Furnishings;

/// <summary>A rocker switch on a wall plate, wired to a lamp; the plate's back lies on the wall and its front faces +z.</summary>
public static class WallSwitch
{
    private const float RockerDegrees = 14f;

    /// <summary>Builds the switch with its back at <paramref name="position"/> on the wall, turned by <paramref name="yaw"/> degrees.</summary>
    public static WallSwitchParts Build(SceneKit kit, SceneObject parent, Vector3 position, float yaw, Light lamp, bool startsOn = false)
    {
        var assets = kit.Assets;
        var plate = kit.Drawn(parent, "Light switch", assets.Box(new Vector3(0.085f, 0.125f, 0.012f)),
            FurnishingLook.Bakelite(assets), position + Vector3.Transform(new Vector3(0, 0, 0.006f), Placement.AxisAngle(Placement.WorldUp, yaw)), yaw);
        // A little larger than the plate, so the look ray finds it without pixel hunting.
        plate.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.12f, 0.16f, 0.03f));
        var rocker = kit.Drawn(plate, "Rocker", assets.Box(new Vector3(0.032f, 0.055f, 0.014f)), FurnishingLook.Bakelite(assets), new Vector3(0, 0, 0.01f));
        rocker.Placement.LocalRotation = Tilt(false);
        var animator = plate.AddComponent<AnimationController>(a => a.Graph = Flip(startsOn));
        var use = plate.AddComponent<LightSwitch>(s =>
        {
            s.m_Light = lamp;
            s.l_Animator = animator;
            s.isOn = startsOn;
        });
        return new WallSwitchParts(plate, use, animator);
    }

    // The rocker snaps from one tilt to the other. The switch never writes "isOn" before its first use, so the
    // parameter starts as the lamp does and the rocker agrees with the lamp from the start.
    private static AnimationGraph Flip(bool startsOn)
    {
        var graph = new AnimationGraph();
        graph.AddBool(AnimationParameters.IsOn, startsOn);
        var off = graph.AddState("Off", new AnimationClip("rocker off").Rotation("Rocker", new Keyframe<Quaternion>(0, Tilt(false))));
        var on = graph.AddState("On", new AnimationClip("rocker on").Rotation("Rocker", new Keyframe<Quaternion>(0, Tilt(true))));
        graph.AddTransition(off, on).When(AnimationParameters.IsOn).Blend(0.06f);
        graph.AddTransition(on, off).When(AnimationParameters.IsOn, false).Blend(0.06f);
        return graph;
    }

    // Top pressed in for on, bottom for off.
    private static Quaternion Tilt(bool on) => Placement.AxisAngle(Vector3.UnitX, on ? RockerDegrees : -RockerDegrees);
}
