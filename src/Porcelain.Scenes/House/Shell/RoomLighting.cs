using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Scenery;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// Keeps each room's lamps to the rooms they can shine into. Without shadows a lamp would light the floor and walls of
/// the next room straight through the wall; here every room has a light layer of its own, its meshes take only that
/// layer (a door or a gate takes both of its rooms'), and its lights shade their own room and each room beyond an
/// opening that is not a shut door. What walks from room to room (a monster, see <see cref="RoomLit"/>) is lit as the
/// room it stands in; the flashlight lights everything. A room counts as lit while one of its switched lamps is on; the
/// weak flickering ones never go off, and leave it dark.
/// </summary>
public sealed class RoomLighting : Component, ILitPlaces
{
    private RoomGraph _graph = null!;
    private SceneObject[] _rooms = [];
    private RoomOpening[] _openings = [];
    private Light[][] _roomLights = [];
    private Light[][] _switchedLamps = [];
    private uint[] _shining = [];

    /// <summary>The rooms to light and the openings between them.</summary>
    public void Watch(RoomGraph graph)
    {
        _graph = graph;
        _rooms = [.. graph.Rooms];
        _openings = [.. graph.Openings];
        _shining = new uint[_rooms.Length];
    }

    /// <summary>The light layer of the room at this place in the graph.</summary>
    public static uint LayerOf(int room) => RoomGraph.Bit(room);

    /// <summary>
    /// How a thing at <paramref name="position"/> is lit: the layers of the rooms it stands in (both, on a threshold),
    /// for its meshes, and the layers a lamp there would light, for its own lights. Outside every room, all of them.
    /// </summary>
    public (uint StandsIn, uint Shines) At(Vector3 position)
    {
        // A room's light layer is its bit, so the rooms underfoot are the layers its meshes take.
        var standsIn = _graph.Underfoot(new Vector2(position.X, position.Z));
        if (standsIn == 0) return (uint.MaxValue, uint.MaxValue);
        uint shines = 0;
        for (var i = 0; i < _rooms.Length; i++)
            if ((standsIn & LayerOf(i)) != 0) shines |= _shining[i];
        return (standsIn, shines);
    }

    /// <inheritdoc/>
    public bool IsLit(Vector3 position)
    {
        var standsIn = _graph.Underfoot(new Vector2(position.X, position.Z));
        for (var i = 0; i < _switchedLamps.Length; i++)
        {
            if ((standsIn & LayerOf(i)) == 0) continue;
            foreach (var lamp in _switchedLamps[i])
                if (lamp.IsActiveAndEnabled && lamp.Intensity > 0) return true;
        }
        return false;
    }

    // Everything is built by the first frame: each room's meshes take its layer, then each fitting its two rooms'.
    protected override void OnFirstFrame()
    {
        _roomLights = [.. _rooms.Select(r => r.GetComponentsInChildren<Light>(includeInactive: true).ToArray())];
        _switchedLamps = [.. _roomLights.Select(lights => lights.Where(l => l.GetComponent<LightHub>() is null).ToArray())];
        for (var i = 0; i < _rooms.Length; i++)
        {
            foreach (var renderer in _rooms[i].GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.LightLayers = LayerOf(i);
            foreach (var light in _roomLights[i]) light.HomeLayers = LayerOf(i);
        }
        foreach (var opening in _openings)
            foreach (var renderer in opening.Fitting?.GetComponentsInChildren<MeshRenderer>(includeInactive: true) ?? [])
                renderer.LightLayers = LayerOf(opening.RoomA) | LayerOf(opening.RoomB);
        Shine();
    }

    // After the frame's steps, so a door that moved this frame lets light through (or stops it) as it is drawn.
    protected override void OnLateFrame() => Shine();

    private void Shine()
    {
        for (var i = 0; i < _rooms.Length; i++) _shining[i] = LayerOf(i);
        foreach (var opening in _openings)
        {
            if (opening.IsShut) continue;
            _shining[opening.RoomA] |= LayerOf(opening.RoomB);
            _shining[opening.RoomB] |= LayerOf(opening.RoomA);
        }
        for (var i = 0; i < _rooms.Length; i++)
            foreach (var light in _roomLights[i]) light.Layers = _shining[i];
    }
}
