using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// One room's floor, ceiling, the inner skin of its four walls with the gaps of its doors and windows cut out, and
/// skirting along the foot of the walls. Two rooms back to back make a wall of two skins.
/// </summary>
public static class RoomShell
{
    /// <summary>How thick each room's skin of a wall is, in metres.</summary>
    public const float Skin = 0.08f;

    // What the sums of slab lengths drift by at a floor's far edge, not worth a slab.
    private const float Seam = 0.001f;

    private const float SkirtingHeight = 0.12f, SkirtingDepth = 0.018f, SlabThickness = 0.1f, CeilingThickness = 0.05f;

    public static SceneObject Build(SceneKit kit, HousePlan plan, PlanRoom room, SceneObject parent, StaticBatch batch)
    {
        var assets = kit.Assets;
        var shell = kit.Object("Shell", parent);
        var area = room.Area;
        var centre = area.Centre;
        var height = plan.CeilingHeight;

        var floorSize = new Vector3(area.Width, SlabThickness, area.Depth);
        batch.Collider(shell, "Floor", Vector3.Zero, floorSize, new Vector3(centre.X, -SlabThickness / 2, centre.Y));
        Slabs(kit, batch, area, HouseLook.Floor(assets, room.Floor), HouseLook.TileSize(room.Floor), -SlabThickness, SlabThickness, fromEast: true);
        Slabs(kit, batch, area, HouseLook.Ceiling(assets), HouseLook.CeilingTileSize, height, CeilingThickness, fromEast: false);

        foreach (var side in Enum.GetValues<WallSide>())
            Wall(kit, shell, batch, room, side, Gaps(plan, room, side), height);
        return shell;
    }

    // A floor or ceiling laid in slabs of whole repeats of its texture, from the corner where the texture starts on the
    // face that shows (north-east on a floor's top, north-west on a ceiling's underside), so the pattern runs on across
    // the joins as on one slab, and each slab falls in one patch of the batch.
    private static void Slabs(SceneKit kit, StaticBatch batch, PlanArea area, Material material, float tile, float bottom, float thickness, bool fromEast)
    {
        var step = tile * MathF.Max(1, MathF.Floor(StaticBatch.PatchSize / tile));
        for (var north = area.North; north > area.South + Seam; north -= step)
        {
            var south = MathF.Max(area.South, north - step);
            for (var from = 0f; from < area.Width - Seam; from += step)
            {
                var length = MathF.Min(step, area.Width - from);
                var middleX = fromEast ? area.East - from - length / 2 : area.West + from + length / 2;
                var size = new Vector3(length, thickness, north - south);
                batch.Drawn(HouseLook.TiledBox(kit.Assets, size, tile), material, new Vector3(middleX, bottom + thickness / 2, (north + south) / 2));
            }
        }
    }

    /// <summary>The gaps that the room's openings and windows cut in one of its walls.</summary>
    public static IEnumerable<WallGap> Gaps(HousePlan plan, PlanRoom room, WallSide side)
    {
        foreach (var opening in plan.Openings)
        {
            if (opening.RoomA != room.Name && opening.RoomB != room.Name) continue;
            var place = plan.PlaceFrom(opening, room.Name);
            if (PlanGeometry.SideOf(room.Area, place.Centre) == side)
                yield return new WallGap(opening.At, OpeningSize.Width(opening.Kind), 0, OpeningSize.Height(opening.Kind));
        }
        foreach (var window in plan.Windows)
            if (window.Room == room.Name && window.Side == side)
                yield return new WallGap(window.At, OpeningSize.WindowWidth, OpeningSize.WindowSill, OpeningSize.WindowTop);
    }

    private static void Wall(SceneKit kit, SceneObject shell, StaticBatch batch, PlanRoom room, WallSide side, IEnumerable<WallGap> gaps, float height)
    {
        var assets = kit.Assets;
        var area = room.Area;
        var alongX = side is WallSide.North or WallSide.South;
        // The east and west skins stop short of the north and south ones, so the corners do not overlap.
        var (start, end) = alongX ? (area.West, area.East) : (area.South + Skin, area.North - Skin);
        var line = PlanGeometry.Side(area, side, 0);
        var material = HouseLook.Wall(assets, room.Walls);
        var tile = HouseLook.TileSize(room.Walls);
        foreach (var piece in WallCut.Cut(start, end, height, gaps))
        {
            var size = alongX ? new Vector3(piece.Length, piece.Height, Skin) : new Vector3(Skin, piece.Height, piece.Length);
            batch.Solid(shell, $"{side} wall", HouseLook.TiledBox(assets, size, tile), material,
                At(line, alongX, piece.Middle, Skin / 2, (piece.Bottom + piece.Top) / 2));
            if (piece.Bottom > 0) continue;
            var skirting = alongX ? new Vector3(piece.Length, SkirtingHeight, SkirtingDepth) : new Vector3(SkirtingDepth, SkirtingHeight, piece.Length);
            batch.Drawn(assets.Box(skirting), HouseLook.Woodwork(assets),
                At(line, alongX, piece.Middle, Skin + SkirtingDepth / 2, SkirtingHeight / 2));
        }
    }

    // A world point at a distance along the wall, a depth in from its line, and a height.
    private static Vector3 At(WallPoint line, bool alongX, float along, float inward, float y)
    {
        var ground = line.Centre + line.Inward * inward;
        return alongX ? new Vector3(along, y, ground.Y) : new Vector3(ground.X, y, along);
    }
}
