using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Monsters;

/// <summary>A waypoint holder: an object tagged for one monster's patrol, its children the waypoints in order.</summary>
public static class PatrolRoute
{
    public static SceneObject Build(SceneKit kit, string tag, params Vector3[] waypoints)
    {
        var holder = kit.Object($"Waypoints {tag}");
        holder.Tag = tag;
        for (var i = 0; i < waypoints.Length; i++) kit.Object($"Waypoint {i + 1}", holder, waypoints[i]);
        return holder;
    }
}
