using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Movement;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Menus;

namespace Porcelain.Scenes.ControllerRoom;

/// <summary>
/// A bare cellar for the character-controller walker: a concrete floor, a raised ledge along the north wall, and a ramp
/// up to it along the wall's east end. The walker walks, runs, turns, climbs the ramp and sinks off the ledge's edge.
/// Escape pauses as in the game. Not one of the game's two scenes.
/// </summary>
public static class ControllerRoomScene
{
    public const string Name = "ControllerRoom";

    /// <summary>Half the room's width and depth, and its height.</summary>
    public const float HalfSize = 5f, Height = 3.2f;

    /// <summary>The ledge's top, and where its front edge runs (along x, at this z).</summary>
    public const float LedgeTop = 1.2f, LedgeFront = 1.5f;

    /// <summary>The ledge runs from the west wall to this x; the ramp climbs from <see cref="RampFoot"/> to it.</summary>
    public const float LedgeEast = 0f, RampFoot = 3.5f;

    /// <summary>The ramp's width, against the north wall.</summary>
    public const float RampWidth = 2.5f;

    public const float WalkerRadius = 0.35f, WalkerHeight = 1.8f, EyeHeight = 1.6f;

    /// <summary>Where the walker stands at the start, facing north, towards the ledge.</summary>
    public static readonly Vector3 WalkerStart = new(1.5f, 0, -3.5f);

    public static void Build(SceneKit kit)
    {
        var assets = kit.Assets;
        var concrete = assets.Material("Cellar concrete", () => new Material { Color = RenderColor.FromBytes(120, 118, 112), Texture = Concrete(assets), Tiling = new Vector2(3, 3) });
        var boards = assets.Material("Cellar boards", () => new Material { Color = RenderColor.FromBytes(92, 70, 52), Texture = Concrete(assets) });
        var bulb = assets.Material("Warm bulb", () => new Material { Color = RenderColor.White, Emissive = new RenderColor(1f, 0.86f, 0.62f) });

        var room = kit.Object("Cellar");
        var slab = assets.Box(new Vector3(HalfSize * 2, 0.1f, HalfSize * 2));
        kit.Solid(room, "Floor", slab, concrete, new Vector3(0, -0.05f, 0));
        kit.Solid(room, "Ceiling", slab, concrete, new Vector3(0, Height + 0.05f, 0));
        var wall = assets.Box(new Vector3(HalfSize * 2, Height, 0.2f));
        kit.Solid(room, "North wall", wall, concrete, new Vector3(0, Height / 2, HalfSize + 0.1f));
        kit.Solid(room, "South wall", wall, concrete, new Vector3(0, Height / 2, -HalfSize - 0.1f));
        kit.Solid(room, "East wall", wall, concrete, new Vector3(HalfSize + 0.1f, Height / 2, 0), 90);
        kit.Solid(room, "West wall", wall, concrete, new Vector3(-HalfSize - 0.1f, Height / 2, 0), 90);

        var ledgeSize = new Vector3(LedgeEast + HalfSize, LedgeTop, HalfSize - LedgeFront);
        kit.Solid(room, "Ledge", assets.Box(ledgeSize), boards, new Vector3(LedgeEast - ledgeSize.X / 2, LedgeTop / 2, HalfSize - ledgeSize.Z / 2));
        Ramp(kit, room, boards);

        Lamp(kit, room, bulb, new Vector3(1.5f, 2.4f, -1f), 1.1f);
        Lamp(kit, room, bulb, new Vector3(-2.5f, 2.6f, 3.2f), 0.8f);

        Walker(kit);
        var joystick = kit.Object("Joystick");
        joystick.AddComponent<OnScreenControls>();
        GamePanels.Build(kit, joystick);
    }

    // A plank slab whose top runs from the floor at the ramp's foot up to the ledge's top at its east end.
    private static void Ramp(SceneKit kit, SceneObject room, Material boards)
    {
        const float Thickness = 0.1f;
        var run = RampFoot - LedgeEast;
        var slope = MathF.Atan2(LedgeTop, run);
        var length = MathF.Sqrt(run * run + LedgeTop * LedgeTop);
        // The slab's centre sits half its Thickness below the middle of its top surface.
        var normal = new Vector3(MathF.Sin(slope), MathF.Cos(slope), 0);
        var topMiddle = new Vector3(LedgeEast + run / 2, LedgeTop / 2, HalfSize - RampWidth / 2);
        var ramp = kit.Object("Ramp", room, topMiddle - normal * (Thickness / 2));
        ramp.Placement.LocalRotation = Placement.AxisAngle(Vector3.UnitZ, -slope * (180f / MathF.PI));
        kit.Solid(ramp, "Planks", kit.Assets.Box(new Vector3(length, Thickness, RampWidth)), boards, Vector3.Zero);
    }

    private static void Lamp(SceneKit kit, SceneObject room, Material bulb, Vector3 at, float intensity)
    {
        var lamp = kit.Object("Lamp", room, at);
        kit.Drawn(lamp, "Bulb", kit.Assets.Sphere(0.06f), bulb, Vector3.Zero);
        kit.PointLight(lamp, new RenderColor(1f, 0.8f, 0.55f), intensity, range: 5.5f);
    }

    // The body turns itself, so its starting yaw is set on it directly; the camera at eye height pitches.
    private static void Walker(SceneKit kit)
    {
        var body = kit.Object("Walker", position: WalkerStart);
        body.Tag = Tags.Player;
        var head = kit.Object("Camera", body, new Vector3(0, EyeHeight, 0));
        head.Tag = Tags.MainCamera;
        var camera = head.AddComponent<Camera>();
        head.AddComponent<AudioListener>();
        body.AddComponent<CharacterController>(c =>
        {
            c.Radius = WalkerRadius;
            c.Height = WalkerHeight;
            c.Center = new Vector3(0, WalkerHeight / 2, 0);
        });
        body.AddComponent<SimplePlayerController>(w => w.playerCamera = camera);
    }

    // Poured concrete: a fine grit with faint pours and stains.
    private static Texture Concrete(AssetLibrary assets) => assets.Texture("Concrete", () => ProceduralTextures.Grey("Concrete", 128, (x, y) =>
    {
        var pour = 0.5f + 0.5f * MathF.Sin(y * 0.11f + MathF.Sin(x * 0.04f) * 3f);
        return 0.78f + 0.08f * pour + 0.14f * ProceduralTextures.Noise(x, y);
    }));
}
