using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// A gap between two rooms of the <see cref="RoomGraph"/>: the rooms it joins (their places in the graph), the box round
/// it that must be in view to look through it, what fills it (a door or a gate, drawn while either room is), and a
/// door's leaf, which closes the way once it is shut.
/// </summary>
public sealed record RoomOpening(int RoomA, int RoomB, Bounds Box, SceneObject? Fitting = null, SceneObject? Leaf = null)
{
    /// <summary>How close to an open doorway a thing stands in both of its rooms, so a threshold sees and is lit both ways.</summary>
    public const float ThresholdReach = 0.6f;

    // A leaf turned less than about half a degree from its frame is shut.
    private const float ShutCosine = 0.99999f;

    /// <summary>Whether a door's leaf stands in its frame; an opening without one (an arch, a gate of bars) never is.</summary>
    public bool IsShut => Leaf is { } leaf && Fitting is { } fitting
        && MathF.Abs(Quaternion.Dot(leaf.Placement.Rotation, fitting.Placement.Rotation)) > ShutCosine;

    /// <summary>Whether a ground point (x, z) stands on the threshold: open, and within <see cref="ThresholdReach"/> of the gap.</summary>
    public bool HasOnThreshold(Vector2 ground)
    {
        // The distance first: whether the leaf is shut is asked only of the doorways near the point.
        var nearest = Vector2.Clamp(ground, new Vector2(Box.Min.X, Box.Min.Z), new Vector2(Box.Max.X, Box.Max.Z));
        return Vector2.DistanceSquared(nearest, ground) <= ThresholdReach * ThresholdReach && !IsShut;
    }
}
