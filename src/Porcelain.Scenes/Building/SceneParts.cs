using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Building;

/// <summary>The small pieces scene builders put together: drawn shapes and lights.</summary>
public static class SceneParts
{
    /// <summary>A drawn shape under <paramref name="parent"/>, placed in its local space and turned about up by <paramref name="yaw"/> degrees.</summary>
    public static SceneObject Drawn(GameEngine engine, SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, float yaw = 0)
    {
        var part = engine.CreateObject(name, parent);
        part.Placement.LocalPosition = position;
        part.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return part;
    }

    public static Light PointLight(SceneObject holder, RenderColor color, float intensity, float range)
    {
        var light = holder.AddComponent<Light>();
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        return light;
    }
}
