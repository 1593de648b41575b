using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Run;

/// <summary>
/// A gate that opens on the roll count: a rusted iron grille between two posts, across a way of <see cref="Width"/>
/// along the root's x axis, with the count of rolls that lifts it on a plate at each face of the lintel. The grille's
/// collider blocks the way until "isOpen" lifts it into the lintel; nothing lowers it again.
/// </summary>
public static class PaperGate
{
    public const float Width = 1.6f, Height = 2.2f;

    private const float Bar = 0.04f, LiftSeconds = 2.5f, LintelDepth = 0.16f;

    /// <summary>
    /// Builds the gate that <paramref name="rolls"/> rolls lift, with its root at floor level in the middle of the way,
    /// turned by <paramref name="yaw"/> degrees.
    /// </summary>
    public static PaperGateParts Build(SceneKit kit, SceneObject parent, int rolls, Vector3 position, float yaw = 0)
    {
        var assets = kit.Assets;
        var iron = RunLook.RustyIron(assets);
        var root = kit.Object("Paper gate", parent, position);
        root.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);
        root.AddComponent<DoorOpentoPaper>();
        var post = assets.Box(new Vector3(0.12f, Height + 0.15f, 0.12f));
        kit.Solid(root, "Left post", post, iron, new Vector3(-(Width + 0.12f) / 2, (Height + 0.15f) / 2, 0));
        kit.Solid(root, "Right post", post, iron, new Vector3((Width + 0.12f) / 2, (Height + 0.15f) / 2, 0));
        kit.Solid(root, "Lintel", assets.Box(new Vector3(Width + 0.36f, 0.15f, LintelDepth)), iron, new Vector3(0, Height + 0.075f, 0));
        // Hung under the lintel, in front of the grille's top and nearer the eye than the lintel, one for each way in.
        var plate = new Vector3(0, Height - GatePlate.Height / 2 - 0.01f, LintelDepth / 2 - GatePlate.Depth);
        GatePlate.Build(kit, root, rolls, plate with { Z = -plate.Z });
        GatePlate.Build(kit, root, rolls, plate);

        var grille = kit.Drawn(root, "Grille", assets.Box(new Vector3(Width - 0.02f, Bar, Bar)), iron, new Vector3(0, 0.1f, 0));
        kit.Drawn(grille, "Crossbar", assets.Box(new Vector3(Width - 0.02f, Bar, Bar)), iron, new Vector3(0, Height - 0.3f, 0));
        var bar = assets.Box(new Vector3(Bar, Height - 0.1f, Bar));
        for (var x = -Width / 2 + 0.1f; x < Width / 2 - 0.05f; x += 0.16f)
            kit.Drawn(grille, "Bar", bar, iron, new Vector3(x, (Height - 0.1f) / 2 - 0.1f, 0));
        // One collider across the whole way, though the grille is drawn as bars.
        grille.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, (Height - 0.1f) / 2 - 0.1f, 0);
            c.Size = new Vector3(Width, Height - 0.1f, 0.1f);
        });
        // Added once the grille exists, so the controller finds the object it moves.
        var animator = root.AddComponent<AnimationController>(a => a.Graph = Lift());
        return new PaperGateParts(root, animator, rolls);
    }

    private static AnimationGraph Lift()
    {
        var down = new Vector3(0, 0.1f, 0);
        var up = new Vector3(0, Height - 0.05f, 0);
        var graph = new AnimationGraph();
        var shut = graph.AddState("Shut", new AnimationClip("gate shut").Position("Grille", new Keyframe<Vector3>(0, down)));
        var lifting = graph.AddState(AnimationStates.Open, new AnimationClip("gate lift").Position("Grille",
            new(0, down), new(0.4f, down + new Vector3(0, 0.08f, 0)), new(LiftSeconds, up)));
        graph.AddTransition(shut, lifting).When(AnimationParameters.IsOpen).Blend(0);
        return graph;
    }
}
