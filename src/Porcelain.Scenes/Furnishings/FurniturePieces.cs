using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Furnishings;

/// <summary>
/// The parts furniture is made of: an open-fronted carcass, hinged wings and sliding drawers. Each piece front faces
/// +z; sizes are width, height and depth in world units.
/// </summary>
internal static class FurniturePieces
{
    public const float Board = 0.02f;

    /// <summary>Starts a piece of furniture: its root at floor level in the middle of its footprint.</summary>
    public static SceneObject Root(SceneKit kit, SceneObject parent, string name, Vector3 position, float yaw)
    {
        var root = kit.Object(name, parent, position);
        root.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);
        return root;
    }

    /// <summary>Sides, top, bottom, back and a kick board, all solid; the bottom's top face lies at <paramref name="floor"/>.</summary>
    public static void Carcass(SceneKit kit, SceneObject root, Vector3 size, float floor, Material material)
    {
        var (w, h, d) = (size.X, size.Y, size.Z);
        var side = kit.Assets.Box(new Vector3(Board, h, d));
        kit.Solid(root, "Left side", side, material, new Vector3(-(w - Board) / 2, h / 2, 0));
        kit.Solid(root, "Right side", side, material, new Vector3((w - Board) / 2, h / 2, 0));
        kit.Solid(root, "Top", kit.Assets.Box(new Vector3(w, Board, d)), material, new Vector3(0, h - Board / 2, 0));
        var inner = w - 2 * Board;
        kit.Solid(root, "Bottom", kit.Assets.Box(new Vector3(inner, Board, d - Board)), material, new Vector3(0, floor - Board / 2, Board / 2));
        kit.Solid(root, "Back", kit.Assets.Box(new Vector3(inner, h - Board, Board)), material, new Vector3(0, (h - Board) / 2, -(d - Board) / 2));
        kit.Solid(root, "Kick board", kit.Assets.Box(new Vector3(inner, floor - Board, Board)), FurnishingLook.DarkWood(kit.Assets),
            new Vector3(0, (floor - Board) / 2, d / 2 - Board));
    }

    /// <summary>A shelf across the carcass, its top face at <paramref name="height"/>; returns the place on it.</summary>
    public static SceneObject Shelf(SceneKit kit, SceneObject root, Vector3 size, float height, Material material)
    {
        kit.Solid(root, "Shelf", kit.Assets.Box(new Vector3(size.X - 2 * Board, Board, size.Z - 2 * Board)), material, new Vector3(0, height - Board / 2, 0));
        return kit.Object("On the shelf", root, new Vector3(0, height, 0));
    }

    /// <summary>
    /// A wing on a hinge at <paramref name="hinge"/>: the board reaches towards +x (<paramref name="towards"/> 1) or -x (-1)
    /// and swings out by <paramref name="degrees"/> about up. The hinge carries the controller, the click and the collider;
    /// the prompt names the piece the wing belongs to.
    /// </summary>
    public static SimpleOpenClose Wing(SceneKit kit, SceneObject root, string name, Vector3 hinge, Vector2 board, float towards, float degrees,
        Material material, AudioClip open, AudioClip close, bool startsOpen, TwoWayPrompt prompt)
    {
        var wing = kit.Object(name, root, hinge);
        var centre = new Vector3(towards * board.X / 2, 0, 0);
        kit.Drawn(wing, "Board", kit.Assets.Box(new Vector3(board.X, board.Y, Board)), material, centre);
        kit.Drawn(wing, "Knob", kit.Assets.Sphere(0.018f), FurnishingLook.Brass(kit.Assets),
            new Vector3(towards * (board.X - 0.05f), 0, Board / 2 + 0.014f));
        wing.AddComponent<BoxCollider>(c =>
        {
            c.Center = centre;
            c.Size = new Vector3(board.X, board.Y, Board);
        });
        Moving(wing, FurnitureMotion.Swing("", Placement.WorldUp, degrees, 0.8f, open, close));
        return Click(wing, startsOpen, prompt);
    }

    /// <summary>
    /// A drawer whose front's outer face is at <paramref name="front"/> when shut; it slides out along +z. The click sits on
    /// the drawer and moves the controller of the slot it runs in. Returns the click and the place inside.
    /// </summary>
    public static (SimpleOpenClose Click, SceneObject Inside) Drawer(SceneKit kit, SceneObject root, Vector3 front, Vector3 size, Material material,
        AudioClip sound)
    {
        var slot = kit.Object("Drawer slot", root, front);
        var drawer = kit.Object("Drawer", slot);
        var (w, h, d) = (size.X, size.Y, size.Z);
        kit.Drawn(drawer, "Front", kit.Assets.Box(new Vector3(w, h, Board)), material, new Vector3(0, 0, -Board / 2));
        var inner = w - 0.04f;
        var wood = FurnishingLook.DarkWood(kit.Assets);
        var bottom = -h / 2 + 0.02f;
        kit.Drawn(drawer, "Box bottom", kit.Assets.Box(new Vector3(inner, Board / 2, d - Board)), wood, new Vector3(0, bottom, -d / 2));
        var wall = kit.Assets.Box(new Vector3(Board / 2, h - 0.05f, d - Board));
        kit.Drawn(drawer, "Box side", wall, wood, new Vector3(-inner / 2, bottom + (h - 0.05f) / 2, -d / 2));
        kit.Drawn(drawer, "Box side", wall, wood, new Vector3(inner / 2, bottom + (h - 0.05f) / 2, -d / 2));
        kit.Drawn(drawer, "Box back", kit.Assets.Box(new Vector3(inner, h - 0.05f, Board / 2)), wood, new Vector3(0, bottom + (h - 0.05f) / 2, -d + Board));
        kit.Drawn(drawer, "Pull", kit.Assets.Box(new Vector3(0.14f, 0.018f, 0.02f)), FurnishingLook.Brass(kit.Assets), new Vector3(0, 0.02f, 0.014f));
        drawer.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, 0, -Board / 2);
            c.Size = new Vector3(w, h, Board);
        });
        Moving(slot, FurnitureMotion.Slide("Drawer", new Vector3(0, 0, size.Z * 0.75f), 0.55f, sound, sound));
        return (Click(drawer, startsOpen: false, PromptTexts.Drawer), kit.Object("In the drawer", drawer, new Vector3(0, bottom + Board / 4, -d / 2)));
    }

    /// <summary>Links two wings so a click on either brings both to its new state.</summary>
    public static void Link(SimpleOpenClose a, SimpleOpenClose b)
    {
        a.animateAdditional = b.SceneObject;
        b.animateAdditional = a.SceneObject;
    }

    /// <summary>Gives a piece its motions and the source its sounds play from; the objects the motions move must exist by now.</summary>
    public static void Moving(SceneObject holder, AnimationGraph graph)
    {
        holder.AddComponent<AnimationController>(a => a.Graph = graph);
        holder.AddComponent<AudioSource>(s =>
        {
            s.PlayOnAwake = false;
            s.SpatialBlend = 1;
            s.MaxDistance = 15;
        });
    }

    public static SimpleOpenClose Click(SceneObject holder, bool startsOpen, TwoWayPrompt prompt) =>
        holder.AddComponent<SimpleOpenClose>(p =>
        {
            p.objectOpen = startsOpen;
            p.prompt = prompt;
        });
}
