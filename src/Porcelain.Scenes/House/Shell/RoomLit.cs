using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// Lights a thing that walks the house (a monster) as the room it stands in is lit, so the lamp of the room next door
/// does not show it through the wall; its own lights (a monster's eyes) light that room and the rooms open to it.
/// </summary>
public sealed class RoomLit : Component
{
    public RoomLighting Lighting = null!;

    private MeshRenderer[] _renderers = [];
    private Light[] _lights = [];

    protected override void OnFirstFrame()
    {
        _renderers = [.. SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true)];
        _lights = [.. SceneObject.GetComponentsInChildren<Light>(includeInactive: true)];
    }

    // After the frame's steps, so it is lit where it is drawn.
    protected override void OnLateFrame()
    {
        var (standsIn, shines) = Lighting.At(Placement.Position);
        foreach (var renderer in _renderers) renderer.LightLayers = standsIn;
        foreach (var light in _lights) light.Layers = shines;
    }
}
