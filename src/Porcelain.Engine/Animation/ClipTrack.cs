using System.Numerics;

namespace Porcelain.Engine.Animation;

/// <summary>
/// The keys of one object of a clip: its local position, rotation and scale, each optional. The object is the
/// controller's own (empty path) or a descendant named by child names joined with '/'.
/// </summary>
public sealed class ClipTrack(string path)
{
    /// <summary>The object's path from the controller's own; empty for the controller's own.</summary>
    public string Path { get; } = path;
    /// <summary>Local position keys, or none.</summary>
    public Keyframe<Vector3>[]? Position { get; internal set; }
    /// <summary>Local rotation keys, or none.</summary>
    public Keyframe<Quaternion>[]? Rotation { get; internal set; }
    /// <summary>Local scale keys, or none.</summary>
    public Keyframe<Vector3>[]? Scale { get; internal set; }

    internal float Length => MathF.Max(Last(Position), MathF.Max(Last(Rotation), Last(Scale)));

    internal static Vector3 Sample(Keyframe<Vector3>[] keys, float time)
    {
        var i = Segment(keys, time, out var weight);
        return weight == 0 ? keys[i].Value : Vector3.Lerp(keys[i].Value, keys[i + 1].Value, weight);
    }

    internal static Quaternion Sample(Keyframe<Quaternion>[] keys, float time)
    {
        var i = Segment(keys, time, out var weight);
        return weight == 0 ? keys[i].Value : Quaternion.Slerp(keys[i].Value, keys[i + 1].Value, weight);
    }

    // The key at or before the time, and how far the time is towards the next key; keys are sorted by time.
    private static int Segment<T>(Keyframe<T>[] keys, float time, out float weight) where T : struct
    {
        weight = 0;
        if (time <= keys[0].Time) return 0;
        var last = keys.Length - 1;
        if (time >= keys[last].Time) return last;
        int low = 0, high = last;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (keys[middle].Time <= time) low = middle;
            else high = middle;
        }
        var span = keys[high].Time - keys[low].Time;
        weight = span > 0 ? (time - keys[low].Time) / span : 0;
        return low;
    }

    private static float Last<T>(Keyframe<T>[]? keys) where T : struct => keys is { Length: > 0 } ? keys[^1].Time : 0;
}
