using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.TestSupport.Scenes;

/// <summary>
/// A house-sized scene: a 40 x 40 floor split into 5 x 5 rooms by walls with a doorway in each, and furniture along
/// the walls: 300 box colliders besides the floor.
/// </summary>
public static class TestHouse
{
    public const float Size = 40;
    public const int Rooms = 5;
    public const float RoomSize = Size / Rooms;
    /// <summary>Walls and furniture, the floor not counted.</summary>
    public const int WallsAndFurniture = 300;

    private const float WallHeight = 2.6f;
    private const float WallThickness = 0.2f;
    private const float Doorway = 1.1f;

    /// <summary>The centre of room (<paramref name="x"/>, <paramref name="z"/>) on the floor; furniture keeps clear of it.</summary>
    public static Vector3 RoomCentre(int x, int z) => new((x + 0.5f) * RoomSize, 0, (z + 0.5f) * RoomSize);

    public static void Build(GameEngine engine)
    {
        var house = engine.CreateObject("house");
        var count = 0;
        Box(house, new Vector3(Size / 2, -0.1f, Size / 2), new Vector3(Size, 0.2f, Size), ref count);

        // Outer walls, then the inner ones, each inner stretch between two corners with a doorway in its middle.
        Box(house, new Vector3(Size / 2, WallHeight / 2, 0), new Vector3(Size, WallHeight, WallThickness), ref count);
        Box(house, new Vector3(Size / 2, WallHeight / 2, Size), new Vector3(Size, WallHeight, WallThickness), ref count);
        Box(house, new Vector3(0, WallHeight / 2, Size / 2), new Vector3(WallThickness, WallHeight, Size), ref count);
        Box(house, new Vector3(Size, WallHeight / 2, Size / 2), new Vector3(WallThickness, WallHeight, Size), ref count);
        var piece = (RoomSize - Doorway) / 2;
        for (var line = 1; line < Rooms; line++)
            for (var room = 0; room < Rooms; room++)
            {
                var at = line * RoomSize;
                var start = room * RoomSize;
                foreach (var middle in new[] { start + piece / 2, start + RoomSize - piece / 2 })
                {
                    Box(house, new Vector3(at, WallHeight / 2, middle), new Vector3(WallThickness, WallHeight, piece), ref count);
                    Box(house, new Vector3(middle, WallHeight / 2, at), new Vector3(piece, WallHeight, WallThickness), ref count);
                }
            }

        // Furniture against the walls, in the outer thirds of each wall so doorways and room centres stay open.
        var random = new Random(7);
        for (var i = 0; count < WallsAndFurniture + 1; i++)
        {
            var room = i % (Rooms * Rooms);
            var origin = new Vector2(room % Rooms * RoomSize, room / Rooms * RoomSize);
            var size = new Vector3(0.4f + (float)random.NextDouble() * 0.8f, 0.4f + (float)random.NextDouble() * 1.6f, 0.4f + (float)random.NextDouble() * 0.6f);
            var along = (random.Next(2) == 0 ? 0.8f : RoomSize * 2 / 3 + 0.2f) + (float)random.NextDouble() * (RoomSize / 3 - 1.8f);
            var fromWall = WallThickness / 2 + size.Z / 2 + 0.05f;
            var spot = random.Next(4) switch
            {
                0 => new Vector2(along, fromWall),
                1 => new Vector2(along, RoomSize - fromWall),
                2 => new Vector2(fromWall, along),
                _ => new Vector2(RoomSize - fromWall, along),
            };
            var turned = spot.X == fromWall || spot.X == RoomSize - fromWall;
            var footprint = turned ? new Vector3(size.Z, size.Y, size.X) : size;
            Box(house, new Vector3(origin.X + spot.X, size.Y / 2, origin.Y + spot.Y), footprint, ref count);
        }
    }

    /// <summary>
    /// A door leaf in the doorway between rooms (0, 0) and (1, 0), hung on a hinge at the doorway's south post and shut;
    /// returns the hinge, which turns about y to swing the leaf.
    /// </summary>
    public static SceneObject Door(GameEngine engine)
    {
        var hinge = engine.CreateObject("hinge");
        hinge.Placement.Position = new Vector3(RoomSize, 0, RoomSize / 2 - Doorway / 2);
        var leaf = hinge.CreateChild("door");
        leaf.Placement.LocalPosition = new Vector3(0, 1.05f, Doorway / 2);
        leaf.AddComponent<BoxCollider>().Size = new Vector3(0.06f, 2.1f, Doorway);
        return hinge;
    }

    private static void Box(SceneObject house, Vector3 centre, Vector3 size, ref int count)
    {
        var box = house.CreateChild($"box {count++}");
        box.Placement.LocalPosition = centre;
        box.AddComponent<BoxCollider>().Size = size;
    }
}
