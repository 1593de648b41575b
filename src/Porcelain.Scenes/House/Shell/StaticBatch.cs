using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// Gathers the boxes of things that never move into one mesh per material and patch of floor, so a room's walls,
/// floor, skirting and casings cost a few draw calls, not hundreds, and each mesh is shaded only with the lamps that
/// reach its patch, not with every lamp of a long room. What should stop the player keeps a collider of its own.
/// The meshes are made once per process, under a key that names the room.
/// </summary>
public sealed class StaticBatch(SceneKit kit, string key)
{
    /// <summary>The side of the square patches of floor (by where a box's middle stands) whose boxes are drawn together.</summary>
    public const float PatchSize = 3f;

    private readonly Dictionary<(Material, int, int), Gathered> _byPatch = [];
    private readonly List<(Material Material, int, int)> _order = [];

    /// <summary>A mesh drawn at <paramref name="position"/> in the batch's space, turned about up by <paramref name="yaw"/> degrees.</summary>
    public void Drawn(Mesh mesh, Material material, Vector3 position, float yaw = 0) =>
        Add(mesh, material, Matrix4x4.CreateFromQuaternion(Placement.AxisAngle(Placement.WorldUp, yaw)) * Matrix4x4.CreateTranslation(position));

    /// <summary>A mesh drawn in the batch, and a box collider around it on an object of its own under <paramref name="parent"/>.</summary>
    public void Solid(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position, float yaw = 0)
    {
        Drawn(mesh, material, position, yaw);
        Collider(parent, name, mesh.LocalBounds.Center, mesh.LocalBounds.Size, position, yaw);
    }

    /// <summary>A box collider alone, centred at <paramref name="centre"/> in an object at <paramref name="position"/>.</summary>
    public SceneObject Collider(SceneObject parent, string name, Vector3 centre, Vector3 size, Vector3 position, float yaw = 0)
    {
        var holder = kit.Object(name, parent, position);
        holder.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, yaw);
        holder.AddComponent<BoxCollider>(c =>
        {
            c.Center = centre;
            c.Size = size;
        });
        return holder;
    }

    /// <summary>A mesh drawn at a full placement in the batch's space.</summary>
    public void Add(Mesh mesh, Material material, Matrix4x4 toBatch)
    {
        var middle = Vector3.Transform(mesh.LocalBounds.Center, toBatch);
        var patch = (material, (int)MathF.Floor(middle.X / PatchSize), (int)MathF.Floor(middle.Z / PatchSize));
        if (!_byPatch.TryGetValue(patch, out var gathered))
        {
            gathered = new Gathered();
            _byPatch[patch] = gathered;
            _order.Add(patch);
        }
        var first = gathered.Positions.Count;
        foreach (var position in mesh.Positions) gathered.Positions.Add(Vector3.Transform(position, toBatch));
        foreach (var normal in mesh.Normals) gathered.Normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, toBatch)));
        foreach (var uv in mesh.Uvs) gathered.Uvs.Add(uv);
        // Turned and moved, never mirrored: the triangles keep their winding.
        foreach (var index in mesh.Indices) gathered.Indices.Add(first + index);
    }

    /// <summary>
    /// Draws what was gathered under <paramref name="parent"/>, whose space the batch was laid out in; a
    /// <paramref name="backdrop"/> (a room's shell) is drawn after what stands in front of it.
    /// </summary>
    public void Build(SceneObject parent, bool backdrop = false)
    {
        for (var i = 0; i < _order.Count; i++)
        {
            var gathered = _byPatch[_order[i]];
            var name = $"{key} {i}";
            var mesh = kit.Assets.Mesh($"Static batch {name}",
                () => new Mesh(name, [.. gathered.Positions], [.. gathered.Normals], [.. gathered.Uvs], [.. gathered.Indices]));
            kit.Drawn(parent, name, mesh, _order[i].Material, Vector3.Zero).GetComponent<MeshRenderer>()!.Backdrop = backdrop;
        }
    }

    private sealed class Gathered
    {
        public List<Vector3> Positions { get; } = [];
        public List<Vector3> Normals { get; } = [];
        public List<Vector2> Uvs { get; } = [];
        public List<int> Indices { get; } = [];
    }
}
