using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Monsters;

/// <summary>
/// The toilet's body under a monster's object: pedestal, bowl and seat, the tank with two red eyes under angry brows,
/// and a lid on a hinge with teeth beneath it and above the rim. Forward (+z) is the bowl's front.
/// </summary>
internal static class MonsterModel
{
    /// <summary>The clips move the body at this path, and the lid at <see cref="LidPath"/>.</summary>
    public const string BodyPath = "Body";
    public const string LidPath = "Body/Figure/Lid";

    /// <summary>How high the eyes sit on a body of scale 1.</summary>
    public const float EyeHeight = 0.86f;

    /// <summary>Builds the body under <paramref name="monster"/> and returns the lid's hinge.</summary>
    public static SceneObject Build(SceneKit kit, SceneObject monster, MonsterLook look)
    {
        var assets = kit.Assets;
        var body = kit.Object("Body", monster);
        // The kind's size sits under the body, so the clips' breathing scale never undoes it.
        var figure = kit.Object("Figure", body);
        figure.Placement.LocalScale = new Vector3(look.Scale);

        Oval(kit.Drawn(figure, "Pedestal", assets.Cylinder(0.13f, 0.3f), look.Glaze, new Vector3(0, 0.15f, 0.02f)), 1.3f);
        Oval(kit.Drawn(figure, "Foot", assets.Cylinder(0.16f, 0.04f), look.Glaze, new Vector3(0, 0.02f, 0.02f)), 1.3f);
        var bowl = kit.Drawn(figure, "Bowl", assets.Sphere(0.25f), look.Glaze, new Vector3(0, 0.45f, 0.08f));
        bowl.Placement.LocalScale = new Vector3(1.02f, 0.72f, 1.28f);
        Oval(kit.Drawn(figure, "Seat", assets.Cylinder(0.255f, 0.04f), look.Seat, new Vector3(0, 0.56f, 0.08f)), 1.25f);
        Oval(kit.Drawn(figure, "Throat", assets.Cylinder(0.19f, 0.012f), look.Throat, new Vector3(0, 0.578f, 0.09f)), 1.2f);
        Teeth(kit, figure, look, look.TeethCount - 1, y: 0.592f, length: 0.025f, centreZ: 0.08f);

        kit.Drawn(figure, "Tank", assets.Box(new Vector3(0.46f, 0.44f, 0.2f)), look.Glaze, new Vector3(0, 0.78f, -0.24f));
        kit.Drawn(figure, "Tank lid", assets.Box(new Vector3(0.5f, 0.05f, 0.24f)), look.Seat, new Vector3(0, 1.025f, -0.24f));
        kit.Drawn(figure, "Flush handle", assets.Box(new Vector3(0.09f, 0.025f, 0.025f)), look.Seat, new Vector3(-0.2f, 0.95f, -0.13f));
        foreach (var side in new[] { -1f, 1f })
        {
            kit.Drawn(figure, "Eye", assets.Sphere(0.04f), look.Eyes, new Vector3(side * 0.105f, EyeHeight, -0.135f));
            var brow = kit.Drawn(figure, "Brow", assets.Box(new Vector3(0.13f, 0.02f, 0.03f)), look.Throat, new Vector3(side * 0.11f, 0.915f, -0.132f));
            // Inner ends down: a scowl.
            brow.Placement.LocalRotation = Placement.AxisAngle(Vector3.UnitZ, side * 20f);
        }
        // Ahead of the face, so the glow falls on the bowl and the floor in front rather than washing the tank.
        kit.PointLight(kit.Object("Eye glow", figure, new Vector3(0, 1f, 0.55f)), new Engine.Rendering.RenderColor(1f, 0.08f, 0.04f),
            intensity: 0.4f, range: 2.2f);

        var lid = kit.Object("Lid", figure, new Vector3(0, 0.58f, -0.13f));
        Oval(kit.Drawn(lid, "Cover", assets.Cylinder(0.255f, 0.035f), look.Seat, new Vector3(0, 0.018f, 0.21f)), 1.25f);
        Teeth(kit, lid, look, look.TeethCount, y: -0.03f, length: 0.06f, centreZ: 0.21f);
        return lid;
    }

    private static void Oval(SceneObject part, float depth) => part.Placement.LocalScale = new Vector3(1, 1, depth);

    // Teeth along the front arc of the bowl's opening, hidden in the shut lid and seat.
    private static void Teeth(SceneKit kit, SceneObject parent, MonsterLook look, int count, float y, float length, float centreZ)
    {
        var tooth = kit.Assets.Box(new Vector3(0.026f, length, 0.026f));
        for (var i = 0; i < count; i++)
        {
            var angle = (-75f + 150f * i / (count - 1)) * (MathF.PI / 180f);
            var at = new Vector3(0.2f * MathF.Sin(angle), y, centreZ + 0.24f * MathF.Cos(angle));
            kit.Drawn(parent, "Tooth", tooth, look.Teeth, at, yaw: angle * (180f / MathF.PI));
        }
    }
}
