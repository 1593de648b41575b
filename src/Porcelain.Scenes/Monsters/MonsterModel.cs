using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Monsters;

/// <summary>
/// The toilet's body under a monster's object, after the scream's picture: pedestal, bowl and seat with blood run over
/// its rim and a ring of teeth round its opening, the rounded cistern with two slit red eyes weeping blood under angry
/// brows, and a lid on a hinge with fangs beneath it. Forward (+z) is the bowl's front.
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
        RimTeeth(kit, figure, look);

        // A cistern with rounded sides, as in the scream's picture.
        kit.Drawn(figure, "Tank", assets.Box(new Vector3(0.26f, 0.44f, 0.2f)), look.Glaze, new Vector3(0, 0.78f, -0.24f));
        foreach (var side in new[] { -1f, 1f })
            kit.Drawn(figure, "Tank side", assets.Cylinder(0.1f, 0.44f), look.Glaze, new Vector3(side * 0.13f, 0.78f, -0.24f));
        kit.Drawn(figure, "Tank lid", assets.Box(new Vector3(0.5f, 0.05f, 0.24f)), look.Seat, new Vector3(0, 1.025f, -0.24f));
        kit.Drawn(figure, "Flush handle", assets.Box(new Vector3(0.09f, 0.025f, 0.025f)), look.Seat, new Vector3(-0.2f, 0.95f, -0.13f));
        foreach (var side in new[] { -1f, 1f }) Eye(kit, figure, look, side);
        kit.Drawn(figure, "Blood", assets.Mesh("Monster blood", Blood), look.Blood, Vector3.Zero);
        // Low and ahead, a faint red on the floor in front, so the white glaze under the beam stays white.
        kit.PointLight(kit.Object("Eye glow", figure, new Vector3(0, 0.35f, 0.8f)), new RenderColor(1f, 0.08f, 0.04f),
            intensity: 0.25f, range: 2.2f);

        var lid = kit.Object("Lid", figure, new Vector3(0, 0.58f, -0.13f));
        Oval(kit.Drawn(lid, "Cover", assets.Cylinder(0.255f, 0.035f), look.Seat, new Vector3(0, 0.018f, 0.21f)), 1.25f);
        LidTeeth(kit, lid, look);
        return lid;
    }

    private static void Oval(SceneObject part, float depth) => part.Placement.LocalScale = new Vector3(1, 1, depth);

    // A slit eye slanting down to the nose under its scowling brow, with a black slit pupil.
    private static void Eye(SceneKit kit, SceneObject figure, MonsterLook look, float side)
    {
        var assets = kit.Assets;
        var slant = Placement.AxisAngle(Vector3.UnitZ, side * 20f);
        var eye = kit.Drawn(figure, "Eye", assets.Sphere(0.04f), look.Eyes, new Vector3(side * 0.105f, EyeHeight, -0.135f));
        eye.Placement.LocalScale = new Vector3(1.7f, 0.6f, 0.7f);
        eye.Placement.LocalRotation = slant;
        kit.Drawn(figure, "Pupil", assets.Box(new Vector3(0.008f, 0.04f, 0.006f)), look.Pupil, new Vector3(side * 0.105f, EyeHeight, -0.108f));
        var brow = kit.Drawn(figure, "Brow", assets.Box(new Vector3(0.13f, 0.02f, 0.03f)), look.Throat, new Vector3(side * 0.11f, EyeHeight + 0.045f, -0.132f));
        brow.Placement.LocalRotation = slant;
    }

    // Blood weeping down the cistern from under the eyes, and run over the rim's front down the outside of the bowl.
    private static Mesh Blood()
    {
        var pieces = new List<(Mesh, Matrix4x4)>();
        foreach (var side in new[] { -1f, 1f })
            foreach (var (x, length) in new[] { (0.08f, 0.16f), (0.12f, 0.09f) })
                pieces.Add((ProceduralMeshes.Box(new Vector3(0.012f, length, 0.006f)),
                    Matrix4x4.CreateTranslation(side * x, EyeHeight - 0.02f - length / 2, -0.138f)));
        foreach (var (x, length) in new[] { (-0.13f, 0.07f), (-0.04f, 0.12f), (0.07f, 0.05f), (0.15f, 0.09f) })
            pieces.Add((ProceduralMeshes.Box(new Vector3(0.018f, length, 0.012f)), Matrix4x4.CreateTranslation(x, 0.56f - length / 2, 0.385f - 0.4f * x * x)));
        return MergedMesh.Of("Monster blood", pieces);
    }

    // A ring of teeth all round the bowl's opening, leaning in towards the throat, hidden under the shut lid.
    private static void RimTeeth(SceneKit kit, SceneObject figure, MonsterLook look)
    {
        var count = look.TeethCount * 2;
        kit.Drawn(figure, "Teeth", kit.Assets.Mesh($"Monster rim teeth {count}", () =>
        {
            var tooth = ProceduralMeshes.Box(new Vector3(0.026f, 0.03f, 0.02f));
            var pieces = new List<(Mesh, Matrix4x4)>();
            for (var i = 0; i < count; i++)
            {
                var angle = 2 * MathF.PI * i / count;
                var turn = Placement.AxisAngle(Vector3.UnitY, angle * (180f / MathF.PI)) * Placement.AxisAngle(Vector3.UnitX, -30f);
                pieces.Add((tooth, Matrix4x4.CreateFromQuaternion(turn) *
                    Matrix4x4.CreateTranslation(0.19f * MathF.Sin(angle), 0.592f, 0.09f + 0.23f * MathF.Cos(angle))));
            }
            return MergedMesh.Of("Monster rim teeth", pieces);
        }), look.Teeth, Vector3.Zero);
    }

    // Fangs along the lid's front arc, biting down into the ring when it slams.
    private static void LidTeeth(SceneKit kit, SceneObject lid, MonsterLook look)
    {
        var count = look.TeethCount;
        kit.Drawn(lid, "Teeth", kit.Assets.Mesh($"Monster lid teeth {count}", () =>
        {
            var tooth = ProceduralMeshes.Box(new Vector3(0.026f, 0.06f, 0.026f));
            var pieces = new List<(Mesh, Matrix4x4)>();
            for (var i = 0; i < count; i++)
            {
                var angle = (-75f + 150f * i / (count - 1)) * (MathF.PI / 180f);
                pieces.Add((tooth, Matrix4x4.CreateRotationY(angle) *
                    Matrix4x4.CreateTranslation(0.2f * MathF.Sin(angle), -0.03f, 0.21f + 0.24f * MathF.Cos(angle))));
            }
            return MergedMesh.Of("Monster lid teeth", pieces);
        }), look.Teeth, Vector3.Zero);
    }
}
