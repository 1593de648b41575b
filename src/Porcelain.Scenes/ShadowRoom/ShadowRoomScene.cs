using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.ShadowRoom;

/// <summary>
/// Two bare grey rooms to show what shadows do, a wall between them with a doorway at its east end. "ShadowPillar": a
/// torch held to the right of the eye shines on the far wall past a pillar in the middle of the room, whose shadow falls
/// on the wall to its left. "ShadowDoorShut" and "ShadowDoorOpen": the torch is off; a lamp in the far room lights the
/// near room's floor only through the doorway, and not at all while its door is shut. The lamp's light layers take in
/// both rooms: only shadows stop it. Not one of the game's scenes.
/// </summary>
public static class ShadowRoomScene
{
    public const string Pillar = "ShadowPillar", DoorShut = "ShadowDoorShut", DoorOpen = "ShadowDoorOpen";

    /// <summary>Where the eye stands, looking along +z at the far wall.</summary>
    public static readonly Vector3 Eye = new(0, 1.5f, 0);

    /// <summary>The torch, this far to the eye's right, shining along +z.</summary>
    public static readonly Vector3 TorchOffset = new(0.4f, 0, 0);

    /// <summary>The far wall's near face, and the pillar's middle (it stands from floor to ceiling), its side.</summary>
    public const float WallZ = 4f, PillarZ = 2f, PillarSide = 0.3f;

    /// <summary>The doorway in the far wall, its middle along x, its width and height.</summary>
    public const float DoorwayX = 1.9f, DoorwayWidth = 1f, DoorwayHeight = 2.1f;

    /// <summary>The lamp in the far room.</summary>
    public static readonly Vector3 Lamp = new(DoorwayX, 2.2f, 5.5f);

    private const float HalfWidth = 4f, Height = 3f, Thickness = 0.2f, FarRoomDepth = 4f;
    private const uint NearLayer = 1, FarLayer = 2;

    public static void BuildPillar(SceneKit kit) => Build(kit, torch: true, doorShut: true);
    public static void BuildDoorShut(SceneKit kit) => Build(kit, torch: false, doorShut: true);
    public static void BuildDoorOpen(SceneKit kit) => Build(kit, torch: false, doorShut: false);

    private static void Build(SceneKit kit, bool torch, bool doorShut)
    {
        var assets = kit.Assets;
        var grey = assets.Material("Shadow room grey", () => new Material { Color = RenderColor.FromBytes(170, 170, 165) });
        // Each room has a light layer of its own and the lamp lights both: only shadows keep it to its room. Its
        // shadows keep a little of its light in its own room, as the house's lamps do.
        var near = RoomBox(kit, "Near room", grey, -1f, WallZ, NearLayer);
        var far = RoomBox(kit, "Far room", grey, WallZ + Thickness, WallZ + Thickness + FarRoomDepth, FarLayer);

        // The wall between the rooms: a piece either side of the doorway and a lintel over it.
        var between = kit.Object("Wall between", near);
        var middle = WallZ + Thickness / 2;
        var west = DoorwayX - DoorwayWidth / 2 + HalfWidth;
        var east = HalfWidth - DoorwayX - DoorwayWidth / 2;
        kit.Drawn(between, "Wall west of the door", assets.Box(new Vector3(west, Height, Thickness)), grey, new Vector3(-HalfWidth + west / 2, Height / 2, middle));
        kit.Drawn(between, "Wall east of the door", assets.Box(new Vector3(east, Height, Thickness)), grey, new Vector3(HalfWidth - east / 2, Height / 2, middle));
        kit.Drawn(between, "Lintel", assets.Box(new Vector3(DoorwayWidth, Height - DoorwayHeight, Thickness)), grey,
            new Vector3(DoorwayX, (Height + DoorwayHeight) / 2, middle));
        if (doorShut)
            kit.Drawn(between, "Door", assets.Box(new Vector3(DoorwayWidth, DoorwayHeight, 0.05f)), grey, new Vector3(DoorwayX, DoorwayHeight / 2, middle));
        foreach (var renderer in between.GetComponentsInChildren<MeshRenderer>()) renderer.LightLayers = NearLayer | FarLayer;

        kit.Drawn(near, "Pillar", assets.Box(new Vector3(PillarSide, Height, PillarSide)), grey, new Vector3(0, Height / 2, PillarZ))
            .GetComponent<MeshRenderer>()!.LightLayers = NearLayer;

        var camera = kit.MainCamera("Eye", Eye, Eye + Vector3.UnitZ);
        if (torch)
        {
            var holder = kit.Object("Torch", camera.SceneObject, TorchOffset);
            kit.SpotLight(holder, new RenderColor(1f, 0.95f, 0.85f), intensity: 2.2f, range: 16f, angle: 38f).CastsShadows = true;
        }
        else
        {
            var lamp = kit.PointLight(kit.Object("Lamp", far, Lamp), new RenderColor(1f, 0.8f, 0.55f), intensity: 1.2f, range: 5f);
            lamp.CastsShadows = true;
            lamp.HomeLayers = FarLayer;
        }
    }

    // A room's floor, ceiling and walls from one z to another, open at the ends where the wall between stands.
    private static SceneObject RoomBox(SceneKit kit, string name, Material look, float from, float to, uint layer)
    {
        var assets = kit.Assets;
        var room = kit.Object(name);
        var depth = to - from;
        var centre = (from + to) / 2;
        var slab = assets.Box(new Vector3(HalfWidth * 2, 0.1f, depth));
        kit.Drawn(room, "Floor", slab, look, new Vector3(0, -0.05f, centre));
        kit.Drawn(room, "Ceiling", slab, look, new Vector3(0, Height + 0.05f, centre));
        var side = assets.Box(new Vector3(Thickness, Height, depth));
        kit.Drawn(room, "West wall", side, look, new Vector3(-HalfWidth - Thickness / 2, Height / 2, centre));
        kit.Drawn(room, "East wall", side, look, new Vector3(HalfWidth + Thickness / 2, Height / 2, centre));
        var end = assets.Box(new Vector3(HalfWidth * 2, Height, Thickness));
        var outer = from < WallZ ? from - Thickness / 2 : to + Thickness / 2;
        kit.Drawn(room, "End wall", end, look, new Vector3(0, Height / 2, outer));
        foreach (var renderer in room.GetComponentsInChildren<MeshRenderer>()) renderer.LightLayers = layer;
        return room;
    }
}
