using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Testing;

namespace Porcelain.TestSupport.Players;

/// <summary>
/// A scripted player's hands on the game's own input: the movement axes walk towards a point, the look axes turn the
/// view, and letting go stills them. The scripted player plays through them, never by moving a body.
/// </summary>
internal sealed class PlayerHands(ScriptedInput input)
{
    // A quarter of what is left to turn each frame, damped by the look's own smoothing.
    private const float TurnGain = 0.25f;

    /// <summary>Holds the movement axes so that <paramref name="body"/> walks straight at <paramref name="point"/>, at full stick.</summary>
    public void WalkToward(Vector3 point, Placement body)
    {
        var way = Flat(point - body.Position);
        if (way.LengthSquared() > 1e-6f) way = Vector2.Normalize(way);
        input.SetAxis(AxisNames.Horizontal, Vector2.Dot(way, Flat(body.Right)));
        input.SetAxis(AxisNames.Vertical, Vector2.Dot(way, Flat(body.Forward)));
    }

    /// <summary>Turns a share of <paramref name="yaw"/> degrees to the right this frame, for a look of <paramref name="sensitivity"/>.</summary>
    public void TurnRight(float yaw, float sensitivity) => input.SetAxis(AxisNames.MouseX, yaw * TurnGain / sensitivity);

    /// <summary>Turns a share of <paramref name="yaw"/> degrees to the right and <paramref name="pitch"/> up this frame.</summary>
    public void Turn(float yaw, float pitch, float sensitivity)
    {
        TurnRight(yaw, sensitivity);
        input.SetAxis(AxisNames.MouseY, pitch * TurnGain / sensitivity);
    }

    /// <summary>Lets go of both sticks: no walking, no turning.</summary>
    public void Halt()
    {
        foreach (var axis in new[] { AxisNames.Horizontal, AxisNames.Vertical, AxisNames.MouseX, AxisNames.MouseY })
            input.SetAxis(axis, 0);
    }

    /// <summary>Degrees to turn right, between -180 and 180, for <paramref name="eye"/> to face <paramref name="point"/>.</summary>
    public static float YawTo(Placement eye, Vector3 point)
    {
        var to = point - eye.Position;
        var forward = eye.Forward;
        var yaw = Degrees(MathF.Atan2(to.X, to.Z) - MathF.Atan2(forward.X, forward.Z));
        return (yaw % 360 + 540) % 360 - 180;
    }

    /// <summary>Radians in degrees.</summary>
    public static float Degrees(float radians) => radians * 180f / MathF.PI;

    /// <summary>A point or direction seen from above: its x and z.</summary>
    public static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
