using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Physics;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Engine.Tests.Navigation;

/// <summary>Small walkable scenes made of box colliders as plain data.</summary>
internal static class NavigationScenes
{
    /// <summary>Loads a scene built by <paramref name="build"/>, so the grid is baked as at any scene load.</summary>
    public static HeadlessHost Load(Action<GameEngine> build) => HeadlessScenes.Started(build);

    public static SceneObject Box(GameEngine engine, string name, Vector3 centre, Vector3 size, SceneObject? parent = null)
    {
        var box = engine.CreateObject(name, parent);
        if (parent is null) box.Placement.Position = centre;
        else box.Placement.LocalPosition = centre;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }

    /// <summary>A square floor of side <paramref name="size"/> centred on the origin, its top at height 0.</summary>
    public static SceneObject Floor(GameEngine engine, float size) =>
        Box(engine, "floor", new Vector3(0, -0.1f, 0), new Vector3(size, 0.2f, size));

    /// <summary>A wall 2.5 high and 0.2 thick along x, from <paramref name="fromX"/> to <paramref name="toX"/> at depth <paramref name="z"/>.</summary>
    public static SceneObject WallAlongX(GameEngine engine, float fromX, float toX, float z) =>
        Box(engine, "wall", new Vector3((fromX + toX) / 2, 1.25f, z), new Vector3(toX - fromX, 2.5f, 0.2f));

    public static NavigationAgent Agent(GameEngine engine, Vector3 at, float stoppingDistance = 0)
    {
        var monster = engine.CreateObject("monster");
        monster.Placement.Position = at;
        var agent = monster.AddComponent<NavigationAgent>();
        agent.StoppingDistance = stoppingDistance;
        return agent;
    }

    public static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
