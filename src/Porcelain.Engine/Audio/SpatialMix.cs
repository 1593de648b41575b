using System.Numerics;

namespace Porcelain.Engine.Audio;

/// <summary>How loud and how far left or right a positional sound is heard.</summary>
public static class SpatialMix
{
    /// <summary>
    /// Logarithmic rolloff: full level within <paramref name="minDistance"/>, then falling as minDistance / distance,
    /// and no further beyond <paramref name="maxDistance"/>.
    /// </summary>
    public static float Rolloff(float distance, float minDistance, float maxDistance)
    {
        var min = Math.Max(minDistance, 1e-3f);
        var max = Math.Max(maxDistance, min);
        return min / Math.Clamp(distance, min, max);
    }

    /// <summary>The pan of a sound at <paramref name="source"/>: -1 straight to the listener's left, 1 to the right, 0 ahead, behind or on top.</summary>
    public static float Pan(Vector3 listenerPosition, Quaternion listenerRotation, Vector3 source)
    {
        var offset = source - listenerPosition;
        var distance = offset.Length();
        if (distance < 1e-4f) return 0f;
        var local = Vector3.Transform(offset, Quaternion.Inverse(listenerRotation));
        return Math.Clamp(local.X / distance, -1f, 1f);
    }
}
