using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Scenes.House.Shell;

/// <summary>A rectangle on the screen, in the camera's clip coordinates divided out: -1 to 1 across and up.</summary>
public readonly record struct ScreenRect(float Left, float Bottom, float Right, float Top)
{
    public static readonly ScreenRect Whole = new(-1, -1, 1, 1);
    public static readonly ScreenRect None = new(1, 1, -1, -1);

    // A corner this close to the camera's plane, or behind it, cannot be put on the screen.
    private const float NearestDepth = 0.01f;

    public bool IsEmpty => Left >= Right || Bottom >= Top;

    /// <summary>Where this and <paramref name="other"/> overlap.</summary>
    public ScreenRect Meet(ScreenRect other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom), MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));

    /// <summary>The smallest rectangle round both.</summary>
    public ScreenRect Join(ScreenRect other) => IsEmpty ? other : other.IsEmpty ? this
        : new(MathF.Min(Left, other.Left), MathF.Min(Bottom, other.Bottom), MathF.Max(Right, other.Right), MathF.Max(Top, other.Top));

    /// <summary>Whether <paramref name="other"/> lies wholly inside this.</summary>
    public bool Holds(ScreenRect other) =>
        other.IsEmpty || (Left <= other.Left && Bottom <= other.Bottom && Right >= other.Right && Top >= other.Top);

    /// <summary>
    /// What of the screen <paramref name="box"/> covers: none of it when the box lies wholly behind the camera, all of it
    /// when only part of it does.
    /// </summary>
    public static ScreenRect Of(Bounds box, Matrix4x4 worldToClip)
    {
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        var behind = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), worldToClip);
            if (clip.W < NearestDepth)
            {
                behind++;
                continue;
            }
            left = MathF.Min(left, clip.X / clip.W);
            right = MathF.Max(right, clip.X / clip.W);
            bottom = MathF.Min(bottom, clip.Y / clip.W);
            top = MathF.Max(top, clip.Y / clip.W);
        }
        return behind == 8 ? None : behind > 0 ? Whole : new ScreenRect(left, bottom, right, top).Meet(Whole);
    }
}
