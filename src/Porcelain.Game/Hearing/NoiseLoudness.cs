namespace Porcelain.Game.Hearing;

/// <summary>
/// How loud each noise is, as the metres it carries through open rooms before a monster of a night with the house's
/// own hearing no longer hears it. Crouch-walking makes no noise at all, so it has no kind.
/// </summary>
public static class NoiseLoudness
{
    public static float Reach(NoiseKind kind) => kind switch
    {
        NoiseKind.Footstep => 1.5f,
        NoiseKind.Running => 9f,
        NoiseKind.Landing => 7f,
        NoiseKind.DoorSlam => 14f,
        NoiseKind.Furniture => 5f,
        NoiseKind.FlashlightSwitch => 3f,
        NoiseKind.Floorboard => 8f,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "A noise with no loudness"),
    };
}
