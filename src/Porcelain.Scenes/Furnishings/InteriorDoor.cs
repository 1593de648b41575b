using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Interaction;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Furnishings;

/// <summary>
/// An interior door in its frame, for a doorway of <see cref="Width"/> by <see cref="Height"/> in a wall along the
/// root's x axis. The leaf hangs on a hinge at the left jamb and swings towards -z; its collider moves with it, so a
/// shut door blocks the way (and the navigation grid) and an open one clears it. The parameter "isOpen" drives it.
/// </summary>
public static class InteriorDoor
{
    public const float Width = 0.9f, Height = 2.05f;

    /// <summary>How far the frame's jambs and head reach beyond the doorway, at each side and above.</summary>
    public const float Casing = 0.07f;

    private const float Thickness = 0.04f, Depth = 0.18f, SwingDegrees = 100f;

    /// <summary>Builds the door with its root at floor level in the middle of the doorway, turned by <paramref name="yaw"/> degrees.</summary>
    public static InteriorDoorParts Build(SceneKit kit, SceneObject parent, Vector3 position, float yaw = 0, bool startsOpen = false)
    {
        var assets = kit.Assets;
        var root = kit.Object("Interior door", parent, position);
        root.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);
        Frame(kit, root);

        var hinge = kit.Object("Hinge", root, new Vector3(-Width / 2, 0, 0));
        var animator = hinge.AddComponent<AnimationController>(a => a.Graph = Swing(startsOpen));
        var leafSize = new Vector3(Width - 0.01f, Height - 0.015f, Thickness);
        var leaf = kit.Solid(hinge, "Leaf", assets.Box(leafSize), FurnishingLook.DoorLeaf(assets, p => PanelShade(p, leafSize)),
            new Vector3(Width / 2, leafSize.Y / 2 + 0.005f, 0));
        foreach (var side in new[] { 1f, -1f }) Handle(kit, leaf, side);
        var door = leaf.AddComponent<Door>(d =>
        {
            d.m_Animator = animator;
            d.isOpen = startsOpen;
        });
        return new InteriorDoorParts(root, leaf, door, animator);
    }

    // Shut, or already open for a door that starts so (no swing at load), then swinging open and back; a change of
    // mind halfway blends into the other swing.
    private static AnimationGraph Swing(bool startsOpen)
    {
        var shut = Quaternion.Identity;
        var open = Placement.AxisAngle(Placement.WorldUp, SwingDegrees);
        var graph = new AnimationGraph();
        var closed = graph.AddState("Closed", new AnimationClip("door shut").Rotation("", new Keyframe<Quaternion>(0, shut)));
        var held = graph.AddState("Opened", new AnimationClip("door held open").Rotation("", new Keyframe<Quaternion>(0, open)));
        var opening = graph.AddState(AnimationStates.Open, new AnimationClip("door open").Rotation("",
            new(0, shut), new(0.35f, Quaternion.Slerp(shut, open, 0.5f)), new(1.1f, open)));
        var closing = graph.AddState(AnimationStates.Close, new AnimationClip("door close").Rotation("",
            new(0, open), new(0.7f, Quaternion.Slerp(open, shut, 0.85f)), new(1f, shut)));
        graph.AddTransition(closed, opening).When(AnimationParameters.IsOpen).Blend(0);
        graph.AddTransition(held, closing).When(AnimationParameters.IsOpen, false).Blend(0);
        if (startsOpen) graph.InitialState = held;
        graph.AddTransition(opening, closing).When(AnimationParameters.IsOpen, false).Blend(0.25f);
        graph.AddTransition(closing, opening).When(AnimationParameters.IsOpen).Blend(0.25f);
        return graph;
    }

    // Two jambs and a head, deeper than the wall so the casing stands proud of it on both sides.
    private static void Frame(SceneKit kit, SceneObject root)
    {
        var wood = FurnishingLook.DarkWood(kit.Assets);
        var jamb = kit.Assets.Box(new Vector3(Casing, Height + Casing, Depth));
        kit.Solid(root, "Left jamb", jamb, wood, new Vector3(-(Width + Casing) / 2, (Height + Casing) / 2, 0));
        kit.Solid(root, "Right jamb", jamb, wood, new Vector3((Width + Casing) / 2, (Height + Casing) / 2, 0));
        kit.Solid(root, "Head", kit.Assets.Box(new Vector3(Width + 2 * Casing, Casing, Depth)), wood, new Vector3(0, Height + Casing / 2, 0));
    }

    // Four raised panels on each face, 0.3 by 0.72, their middles 0.19 either side and 0.45 above and below the leaf's:
    // how light a point of a face is, from its place across the face (0 to 1, down from the top).
    private static float PanelShade(Vector2 onFace, Vector3 leafSize)
    {
        const float HalfWidth = 0.15f, HalfHeight = 0.36f, Groove = 0.01f, Bevel = 0.035f;
        var at = new Vector2((onFace.X - 0.5f) * leafSize.X, (0.5f - onFace.Y) * leafSize.Y);
        var inPanel = new Vector2(MathF.Abs(at.X) - 0.19f, MathF.Abs(at.Y) - 0.45f);
        var (fromSide, fromEnd) = (HalfWidth - MathF.Abs(inPanel.X), HalfHeight - MathF.Abs(inPanel.Y));
        var edge = MathF.Min(fromSide, fromEnd);
        if (edge < 0) return 0.9f;
        if (edge < Groove) return 0.55f;
        if (edge >= Groove + Bevel) return 0.97f;
        // The bevel catches the light on the panel's upper and left edges and falls into shade on the others.
        var lit = fromEnd < fromSide ? MathF.Sign(at.Y) * inPanel.Y > 0 : MathF.Sign(at.X) * inPanel.X < 0;
        return lit ? 1f : 0.74f;
    }

    // A brass rose and lever near the free edge, at hand height, on one face.
    private static void Handle(SceneKit kit, SceneObject leaf, float face)
    {
        var brass = FurnishingLook.Brass(kit.Assets);
        var at = new Vector3(Width / 2 - 0.09f, 1.0f - (Height - 0.015f) / 2 - 0.005f, face * (Thickness / 2 + 0.012f));
        kit.Drawn(leaf, "Rose", kit.Assets.Box(new Vector3(0.05f, 0.16f, 0.012f)), brass, at);
        kit.Drawn(leaf, "Lever", kit.Assets.Box(new Vector3(0.12f, 0.022f, 0.022f)), brass, at + new Vector3(-0.05f, 0.03f, face * 0.03f));
    }
}
