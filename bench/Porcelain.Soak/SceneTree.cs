using Porcelain.Engine;
using Porcelain.Engine.Core;

namespace Porcelain.Soak;

/// <summary>Every live object of the engine, each root followed by its descendants.</summary>
internal static class SceneTree
{
    public static IEnumerable<SceneObject> Everything(GameEngine engine) => engine.Roots.SelectMany(Tree);

    private static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);
}
