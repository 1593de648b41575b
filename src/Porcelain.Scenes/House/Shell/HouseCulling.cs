using Porcelain.Game.Interaction;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// Hides each room's decor, the drawing of its furniture, while the camera is far from the room. The shell stays, so
/// the house never shows a hole, and so do the furniture's colliders, so a monster far from the player still walks
/// round the furniture; lamps are put out on their own.
/// </summary>
public static class HouseCulling
{
    /// <summary>How far beyond a room's corners its contents stay shown: about where the fog has swallowed them.</summary>
    public const float BeyondCorners = 10f;

    public static void Build(SceneKit kit, HousePlan plan, HouseShellParts shell)
    {
        foreach (var room in plan.Rooms)
        {
            var halfDiagonal = MathF.Sqrt(room.Area.Width * room.Area.Width + room.Area.Depth * room.Area.Depth) / 2;
            kit.Object("Culling", shell.Rooms[room.Name], room.Area.Centre.OnFloor(1.3f)).AddComponent<GameobjectOptimize>(o =>
            {
                o.GameobjectToDisable = shell.Decor[room.Name];
                o.VisibilityDistance = halfDiagonal + BeyondCorners;
            });
        }
    }
}
