using System.Numerics;

namespace Porcelain.Engine.Animation;

/// <summary>
/// Keyframed motion of an object and its descendants: local position and scale sampled with linear interpolation,
/// rotation with spherical interpolation. Build it once; controllers share it.
/// </summary>
public sealed class AnimationClip(string name)
{
    private readonly List<ClipTrack> _tracks = [];

    /// <summary>The clip's name, for logs.</summary>
    public string Name { get; } = name;

    /// <summary>One track for each object the clip moves.</summary>
    public IReadOnlyList<ClipTrack> Tracks => _tracks;

    /// <summary>Seconds from the start to the last key.</summary>
    public float Length { get; private set; }

    internal bool InUse { get; set; }

    /// <summary>Keys the local position of the object at <paramref name="path"/> ("" for the controller's own).</summary>
    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) => Keys(path, keys, (t, k) => t.Position = k);

    /// <summary>Keys the local rotation of the object at <paramref name="path"/>.</summary>
    public AnimationClip Rotation(string path, params Keyframe<Quaternion>[] keys) => Keys(path, keys, (t, k) => t.Rotation = k);

    /// <summary>Keys the local scale of the object at <paramref name="path"/>.</summary>
    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) => Keys(path, keys, (t, k) => t.Scale = k);

    private AnimationClip Keys<T>(string path, Keyframe<T>[] keys, Action<ClipTrack, Keyframe<T>[]> set) where T : struct
    {
        if (InUse) throw new InvalidOperationException($"Clip {Name} is in use by a controller and can no longer change");
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key", nameof(keys));
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        var track = _tracks.Find(t => t.Path == path);
        if (track is null) _tracks.Add(track = new ClipTrack(path));
        set(track, sorted);
        Length = _tracks.Max(t => t.Length);
        return this;
    }
}
