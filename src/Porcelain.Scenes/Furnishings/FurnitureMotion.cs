using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.Furnishings;

/// <summary>
/// The motions of click-to-open pieces: a short shut starting state, so the first click is taken at once, then
/// "Open" and "Close" on layer 0, each starting with the piece's sound. Both move the object at <c>path</c>.
/// </summary>
internal static class FurnitureMotion
{
    private const float ShutSeconds = 0.05f;

    /// <summary>A wing or lid turning <paramref name="degrees"/> about a local <paramref name="axis"/> from its shut rotation.</summary>
    public static AnimationGraph Swing(string path, Vector3 axis, float degrees, float seconds, AudioClip open, AudioClip close)
    {
        var shut = Quaternion.Identity;
        var swung = Placement.AxisAngle(axis, degrees);
        return Graph(
            new AnimationClip("shut").Rotation(path, new(0, shut), new(ShutSeconds, shut)),
            new AnimationClip("open").Rotation(path, new(0, shut), new(seconds * 0.3f, Quaternion.Slerp(shut, swung, 0.45f)), new(seconds, swung)),
            new AnimationClip("close").Rotation(path, new(0, swung), new(seconds * 0.7f, Quaternion.Slerp(swung, shut, 0.8f)), new(seconds, shut)),
            open, close);
    }

    /// <summary>A drawer sliding out by <paramref name="travel"/> in its parent's space, and back.</summary>
    public static AnimationGraph Slide(string path, Vector3 travel, float seconds, AudioClip open, AudioClip close) => Graph(
        new AnimationClip("shut").Position(path, new(0, Vector3.Zero), new(ShutSeconds, Vector3.Zero)),
        new AnimationClip("open").Position(path, new(0, Vector3.Zero), new(seconds, travel)),
        new AnimationClip("close").Position(path, new(0, travel), new(seconds, Vector3.Zero)),
        open, close);

    private static AnimationGraph Graph(AnimationClip shut, AnimationClip opening, AnimationClip closing, AudioClip open, AudioClip close)
    {
        var graph = new AnimationGraph();
        graph.AddState("Shut", shut);
        graph.AddState(AnimationStates.Open, opening).AddBehaviour(() => new FurnitureSound(open));
        graph.AddState(AnimationStates.Close, closing).AddBehaviour(() => new FurnitureSound(close));
        return graph;
    }
}
