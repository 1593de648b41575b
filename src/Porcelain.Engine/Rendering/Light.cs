using Porcelain.Engine.Core;

namespace Porcelain.Engine.Rendering;

/// <summary>
/// A light at its object's world position; a spot light shines along the object's forward axis.
/// The component's <see cref="Component.Enabled"/> flag turns it on and off.
/// </summary>
public sealed class Light : Component
{
    /// <summary>Whether it shines all round or in a cone.</summary>
    [field: Stored] public LightType Type { get; set; } = LightType.Point;

    /// <summary>The light's colour.</summary>
    [field: Stored] public RenderColor Color { get; set; } = RenderColor.White;

    /// <summary>Brightness factor on <see cref="Color"/>; 0 gives no light.</summary>
    [field: Stored] public float Intensity { get; set; } = 1f;

    /// <summary>World units; the light fades to nothing at this distance.</summary>
    [field: Stored] public float Range { get; set; } = 10f;

    /// <summary>Full opening angle of a spot light's cone, in degrees.</summary>
    [field: Stored] public float SpotAngle { get; set; } = 30f;

    /// <summary>
    /// The light layers it shades, one bit each: a mesh is lit by it only when their layers share a bit. Every layer
    /// by default, so a light lights everything unless a scene says otherwise (a lamp kept to its own room).
    /// </summary>
    [field: Stored] public uint Layers { get; set; } = uint.MaxValue;

    /// <summary>
    /// The light layers of the room it stands in: in its shadows there a little of its light still comes back off the
    /// room's walls, so they are dark rather than black; in its shadows elsewhere (through a doorway, behind a wall) none
    /// does. Every layer by default.
    /// </summary>
    [field: Stored] public uint HomeLayers { get; set; } = uint.MaxValue;

    /// <summary>Whether what stands in its way darkens what lies behind, where the player's settings draw shadows.</summary>
    [field: Stored] public bool CastsShadows { get; set; }

    /// <inheritdoc/>
    protected internal override void OnEnable() => RenderWorld.Of(Engine).Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => RenderWorld.Of(Engine).Remove(this);
}
