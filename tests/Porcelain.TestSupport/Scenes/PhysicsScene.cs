using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.TestSupport.Scenes;

/// <summary>Small physics scenes for tests and benchmarks: boxes, capsules and bodies placed in world units.</summary>
public static class PhysicsScene
{
    public static readonly Vector3 Up = new(0, 1, 0);
    public static readonly Vector3 Down = new(0, -1, 0);

    /// <summary>A headless host whose every frame is exactly one physics step. Shapes set up after a collider was added take effect at the next step.</summary>
    public static HeadlessHost OneStepPerFrame() => new(frameTime: 0.02f);

    public static BoxCollider Box(GameEngine engine, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var sceneObject = engine.CreateObject(name);
        sceneObject.Placement.Position = position;
        var box = sceneObject.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A floor of the given size whose top face lies at y = 0.</summary>
    public static BoxCollider Floor(GameEngine engine, float size = 40f) =>
        Box(engine, "floor", new Vector3(0, -0.5f, 0), new Vector3(size, 1, size));

    /// <summary>An upright capsule whose bottom is at the object's origin, as a walker's body has it.</summary>
    public static CapsuleCollider Capsule(SceneObject sceneObject, float radius = 0.5f, float height = 2f)
    {
        var capsule = sceneObject.AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = height;
        capsule.Center = new Vector3(0, height / 2, 0);
        return capsule;
    }

    public static Rigidbody Body(SceneObject sceneObject, bool kinematic = false, bool gravity = true)
    {
        var body = sceneObject.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        body.UseGravity = gravity;
        return body;
    }

    /// <summary>
    /// A house-sized room set: a 40 x 40 floor, 300 wall and furniture boxes in a fixed random layout,
    /// and a few trigger volumes that rays must pass through.
    /// </summary>
    public static void House(GameEngine engine, int seed = 7)
    {
        Floor(engine);
        var random = new Random(seed);
        for (var i = 0; i < 300; i++)
        {
            var wall = i % 3 == 0;
            var size = wall
                ? (i % 2 == 0 ? new Vector3(4 + random.NextSingle() * 4, 3, 0.2f) : new Vector3(0.2f, 3, 4 + random.NextSingle() * 4))
                : new Vector3(0.4f + random.NextSingle(), 0.4f + random.NextSingle(), 0.4f + random.NextSingle());
            var position = new Vector3(random.NextSingle() * 38 - 19, size.Y / 2, random.NextSingle() * 38 - 19);
            Box(engine, wall ? $"wall {i}" : $"furniture {i}", position, size);
        }
        for (var i = 0; i < 20; i++)
            Box(engine, $"pickup {i}", new Vector3(random.NextSingle() * 38 - 19, 0.5f, random.NextSingle() * 38 - 19), new Vector3(0.5f), trigger: true);
    }
}
