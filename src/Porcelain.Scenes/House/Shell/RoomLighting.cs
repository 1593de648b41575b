using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// Keeps each room's lamps to the rooms they can shine into. Without shadows a lamp would light the floor and walls of
/// the next room straight through the wall; here every room has a light layer of its own, its meshes take only that
/// layer (a door or a gate takes both of its rooms'), and its lights shade their own room and each room beyond an
/// opening that is not a shut door. Lights outside the rooms (the flashlight, a monster's eyes) light everything.
/// </summary>
public sealed class RoomLighting : Component
{
    private const int MostRooms = 32;

    private SceneObject[] _rooms = [];
    private SightOpening[] _openings = [];
    private Light[][] _roomLights = [];
    private uint[] _shining = [];

    /// <summary>The rooms, each by the object that holds all it draws and lights, and the openings between them.</summary>
    public void Watch(IReadOnlyList<SceneObject> rooms, IReadOnlyList<SightOpening> openings)
    {
        if (rooms.Count > MostRooms) throw new ArgumentException($"At most {MostRooms} rooms have a light layer each; there are {rooms.Count}.", nameof(rooms));
        _rooms = [.. rooms];
        _openings = [.. openings];
        _shining = new uint[_rooms.Length];
    }

    /// <summary>The light layer of the room at this place in the watched list.</summary>
    public static uint LayerOf(int room) => 1u << room;

    // Everything is built by the first frame: each room's meshes take its layer, then each fitting its two rooms'.
    protected override void OnFirstFrame()
    {
        _roomLights = [.. _rooms.Select(r => r.GetComponentsInChildren<Light>(includeInactive: true).ToArray())];
        for (var i = 0; i < _rooms.Length; i++)
            foreach (var renderer in _rooms[i].GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.LightLayers = LayerOf(i);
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
