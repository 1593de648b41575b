namespace Porcelain.Scenes.House.Plan;

/// <summary>How wide and tall the gap in the wall is for each kind of opening, frame or posts included, in metres.</summary>
public static class OpeningSize
{
    public const float WindowWidth = 1f, WindowSill = 0.9f, WindowTop = 2.05f;

    public static float Width(OpeningKind kind) => kind switch
    {
        OpeningKind.Door or OpeningKind.BoltedDoor => 1.04f,
        OpeningKind.Arch => 1.4f,
        _ => 1.84f,
    };

    public static float Height(OpeningKind kind) => kind switch
    {
        OpeningKind.Door or OpeningKind.BoltedDoor => 2.12f,
        OpeningKind.Arch => 2.2f,
        _ => 2.35f,
    };
}
