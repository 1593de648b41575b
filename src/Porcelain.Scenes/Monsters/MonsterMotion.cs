using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;

namespace Porcelain.Scenes.Monsters;

/// <summary>
/// How the toilets move in each state, made once per process: breathing with a twitching lid, a waddle, a faster lean-in
/// with a clattering lid, and the lunge with the lid biting.
/// </summary>
internal static class MonsterMotion
{
    public static MonsterClips Clips { get; } = new(Idle(), Walk(), Chase(), Attack());

    private static AnimationClip Idle() => new AnimationClip("Idle")
        .Position(MonsterModel.BodyPath, Key(0, Vector3.Zero))
        .Rotation(MonsterModel.BodyPath, Sway(0, 0, 0))
        .Scale(MonsterModel.BodyPath, Key(0, Vector3.One), Key(1.2f, new Vector3(1.015f, 1.035f, 1.015f)), Key(2.4f, Vector3.One))
        .Rotation(MonsterModel.LidPath, Lid(0, 0), Lid(1.5f, 0), Lid(1.58f, 14), Lid(1.66f, 0), Lid(1.9f, 0), Lid(1.95f, 6), Lid(2f, 0), Lid(2.4f, 0));

    private static AnimationClip Walk() => new AnimationClip("Walk")
        .Position(MonsterModel.BodyPath, Key(0, Vector3.Zero), Key(0.225f, Up(0.035f)), Key(0.45f, Vector3.Zero), Key(0.675f, Up(0.035f)), Key(0.9f, Vector3.Zero))
        .Rotation(MonsterModel.BodyPath, Sway(0, 6, 0), Sway(0.225f, 0, 0), Sway(0.45f, -6, 0), Sway(0.675f, 0, 0), Sway(0.9f, 6, 0))
        .Scale(MonsterModel.BodyPath, Key(0, Vector3.One))
        .Rotation(MonsterModel.LidPath, Lid(0, 3), Lid(0.225f, 0), Lid(0.45f, 3), Lid(0.675f, 0), Lid(0.9f, 3));

    private static AnimationClip Chase() => new AnimationClip("Chase")
        .Position(MonsterModel.BodyPath, Key(0, Vector3.Zero), Key(0.125f, Up(0.06f)), Key(0.25f, Vector3.Zero), Key(0.375f, Up(0.06f)), Key(0.5f, Vector3.Zero))
        .Rotation(MonsterModel.BodyPath, Sway(0, 9, 8), Sway(0.125f, 0, 10), Sway(0.25f, -9, 8), Sway(0.375f, 0, 10), Sway(0.5f, 9, 8))
        .Scale(MonsterModel.BodyPath, Key(0, Vector3.One))
        .Rotation(MonsterModel.LidPath, Lid(0, 0), Lid(0.06f, 28), Lid(0.12f, 0), Lid(0.2f, 18), Lid(0.25f, 0), Lid(0.31f, 30), Lid(0.37f, 0),
            Lid(0.44f, 15), Lid(0.5f, 0));

    private static AnimationClip Attack() => new AnimationClip("Attack")
        .Position(MonsterModel.BodyPath, Key(0, Vector3.Zero), Key(0.15f, new Vector3(0, 0.02f, -0.08f)), Key(0.3f, new Vector3(0, 0.08f, 0.45f)),
            Key(0.55f, new Vector3(0, 0, 0.1f)), Key(0.8f, Vector3.Zero))
        .Rotation(MonsterModel.BodyPath, Sway(0, 0, -6), Sway(0.15f, 0, -10), Sway(0.3f, 0, 14), Sway(0.55f, 0, 4), Sway(0.8f, 0, -6))
        .Scale(MonsterModel.BodyPath, Key(0, Vector3.One))
        .Rotation(MonsterModel.LidPath, Lid(0, 20), Lid(0.15f, 75), Lid(0.3f, 0), Lid(0.45f, 55), Lid(0.55f, 0), Lid(0.8f, 20));

    private static Keyframe<Vector3> Key(float time, Vector3 value) => new(time, value);

    private static Vector3 Up(float height) => new(0, height, 0);

    // A roll to the side with the body leaning forward (positive pitch tips it towards its front).
    private static Keyframe<Quaternion> Sway(float time, float rollDegrees, float pitchDegrees) =>
        new(time, Placement.AxisAngle(Vector3.UnitX, pitchDegrees) * Placement.AxisAngle(Vector3.UnitZ, rollDegrees));

    // The lid's opening in degrees, lifted at its front about the hinge.
    private static Keyframe<Quaternion> Lid(float time, float openDegrees) => new(time, Placement.AxisAngle(Vector3.UnitX, -openDegrees));
}
