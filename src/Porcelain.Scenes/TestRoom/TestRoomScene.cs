using Porcelain.Scenes.Ambience;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// A small room that proves the desktop layer, the run and the monsters: lit furniture, a humming lamp, the house's
/// noises, the player, the run's screens and a monsters' hall. Used by the window tests; not one of the game's two
/// scenes.
/// </summary>
public static class TestRoomScene
{
    public const string Name = "TestRoom";

    // The house's noises in the room's corners, and knocks from beyond its walls.
    private static readonly AmbienceSpots NoiseSpots = new(
        Creaks: [new(-3.5f, 0, 3.5f), new(3.5f, 0, -3.5f)],
        Drips: [new(3.5f, 0.9f, 3.5f)],
        Knocks: [new(-12f, 1f, 0), new(0, 1f, 14f)]);

    public static void Build(SceneKit kit)
    {
        var world = TestRoomWorld.Build(kit);
        TestRoomMonsters.Build(kit);
        TestRoomSounds.Drone(kit);
        var hud = TestRoomRun.Build(kit, world);
        TestRoomInteraction.Build(kit, world, hud.Prompt);
        HouseAmbience.Build(kit, NoiseSpots);
    }
}
