using Porcelain.Engine.Core;

namespace Porcelain.Engine.Rendering;

/// <summary>Draws a mesh at its object's world placement with a material.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The mesh to draw; none draws nothing.</summary>
    [field: Stored] public Mesh? Mesh { get; set; }

    /// <summary>The surface; none draws plain white.</summary>
    [field: Stored] public Material? Material { get; set; }

    /// <summary>
    /// Whether it stands behind whatever is in front of it, as a room's walls, floor and ceiling do: backdrops are
    /// drawn after the other meshes of their draw group, so the pixels of wall hidden by the furniture are never shaded.
    /// </summary>
    [field: Stored] public bool Backdrop { get; set; }

    /// <summary>
    /// Meshes in view are drawn group by group, the lowest first, and within a group near to far with the backdrops
    /// last. A scene that knows what lies behind what (the room the camera stands in, then the rooms seen through its
    /// doors) numbers the groups so; all meshes are in group 0 unless it does.
    /// </summary>
    public int DrawGroup { get; set; }

    /// <summary>The light layers that shade it (see <see cref="Light.Layers"/>); every layer by default.</summary>
    [field: Stored] public uint LightLayers { get; set; } = uint.MaxValue;

    /// <summary>Whether it stands in the way of lights that cast shadows; a lamp's own bulb and shade do not.</summary>
    [field: Stored] public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// Set by a scene that knows nothing of this mesh can be seen from the camera (a room behind a shut door): it is
    /// not drawn, while its object and everything else on it stay in the world.
    /// </summary>
    public bool OutOfSight { get; set; }

    /// <summary>The world-space box around the mesh as the object is placed now.</summary>
    public Bounds WorldBounds => Mesh is null
        ? new Bounds(Placement.Position, Placement.Position)
        : Bounds.Around(Mesh.LocalBounds.Center, Mesh.LocalBounds.Size, Placement.LocalToWorld);

    /// <inheritdoc/>
    protected internal override void OnEnable() => RenderWorld.Of(Engine).Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => RenderWorld.Of(Engine).Remove(this);
}
