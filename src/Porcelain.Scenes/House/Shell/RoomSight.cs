using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// Leaves undrawn the rooms the camera cannot see into. It sees the room it stands in (both, near an open doorway), and
/// through every opening in view that is not a shut door, the room beyond, and on from there, each time only through
/// the part of the screen the openings before it leave, and of a room seen only through part of the screen, only the
/// meshes that show there are drawn. A door or a gate is drawn while either of its rooms is. Only the drawing goes:
/// colliders, lights and pickups stay in the world. The rooms seen are drawn in turn, the camera's own first and then
/// each by how many openings lie between it and the camera, so a room's furniture is never shaded where the walls of
/// a room before it hide it.
/// </summary>
public sealed class RoomSight : Component
{
    // Rooms are drawn before whatever stands outside them in the default group (the monsters), so a monster behind a
    // wall is turned away by the depth test instead of shaded and then covered.
    private const int FirstRoomGroup = -1000;

    private RoomGraph _graph = null!;
    private SceneObject[] _rooms = [];
    private RoomOpening[] _openings = [];
    private MeshRenderer[][] _roomDrawing = [];
    private MeshRenderer[][] _fittingDrawing = [];
    private bool[] _seen = [];
    private int[] _depth = [];
    private int[] _group = [];
    private int[] _fittingGroup = [];
    private RoomDrawing[] _drawn = [];
    private bool[] _fittingDrawn = [];
    private ScreenRect[] _through = [];
    private ScreenRect[] _openingRects = [];

    /// <summary>The rooms to watch and the openings between them.</summary>
    public void Watch(RoomGraph graph)
    {
        _graph = graph;
        _rooms = [.. graph.Rooms];
        _openings = [.. graph.Openings];
        _seen = new bool[_rooms.Length];
        _depth = new int[_rooms.Length];
        _group = new int[_rooms.Length];
        _fittingGroup = new int[_openings.Length];
        // Everything starts drawn, as a mesh renderer does.
        _drawn = [.. Enumerable.Repeat(RoomDrawing.All, _rooms.Length)];
        _fittingDrawn = [.. Enumerable.Repeat(true, _openings.Length)];
        _through = new ScreenRect[_rooms.Length];
        _openingRects = new ScreenRect[_openings.Length];
    }

    /// <summary>Whether the room at this place in the graph was seen at the last look.</summary>
    public bool Sees(int room) => _seen[room];

    // Everything is built by the first frame: what each room draws is gathered then, its fittings apart.
    protected override void OnFirstFrame()
    {
        _fittingDrawing = [.. _openings.Select(o => o.Fitting?.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ToArray() ?? [])];
        var fittings = _fittingDrawing.SelectMany(d => d).ToHashSet();
        _roomDrawing = [.. _rooms.Select(r => r.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(m => !fittings.Contains(m)).ToArray())];
    }

    // After the frame's steps, so the camera stands where it is drawn from.
    protected override void OnLateFrame()
    {
        if (RenderWorld.Of(Engine).MainCamera is not { } camera) return;
        Look(camera.Placement.Position, camera.WorldToCamera * camera.Projection);
    }

    /// <summary>
    /// Works out which rooms can be seen from <paramref name="eye"/> with the camera's world-to-clip matrix: a room
    /// beyond an opening is seen through the part of the screen where the opening overlaps what shows the room before
    /// it, so a door seen through another door is looked through only inside that first door; then leaves drawn what
    /// shows.
    /// </summary>
    public void Look(Vector3 eye, Matrix4x4 worldToClip)
    {
        See(eye, worldToClip);
        Apply(worldToClip);
    }

    private void See(Vector3 eye, Matrix4x4 worldToClip)
    {
        Array.Clear(_seen);
        Array.Fill(_depth, int.MaxValue);
        Array.Fill(_through, ScreenRect.None);
        var standing = _graph.Underfoot(new Vector2(eye.X, eye.Z));
        for (var i = 0; i < _rooms.Length; i++)
            if ((standing & RoomGraph.Bit(i)) != 0) Stand(i);
        for (var i = 0; i < _openings.Length; i++)
            _openingRects[i] = _openings[i].IsShut ? ScreenRect.None : ScreenRect.Of(_openings[i].Box, worldToClip);
        // Outside every room (a tour stop on the lawn): draw it all rather than guess.
        if (standing == 0)
        {
            SeeAll();
            return;
        }
        // What shows a room only grows, so this settles; a house that never did would be drawn whole.
        for (var pass = 0; pass <= 2 * _rooms.Length; pass++)
        {
            var grew = false;
            for (var i = 0; i < _openings.Length; i++)
            {
                var opening = _openings[i];
                grew |= Spread(opening.RoomA, opening.RoomB, _openingRects[i]);
                grew |= Spread(opening.RoomB, opening.RoomA, _openingRects[i]);
            }
            if (!grew) return;
        }
        SeeAll();
    }

    private void SeeAll()
    {
        Array.Fill(_seen, true);
        Array.Clear(_depth);
        Array.Fill(_through, ScreenRect.Whole);
    }

    private void Stand(int room)
    {
        _seen[room] = true;
        _depth[room] = 0;
        _through[room] = ScreenRect.Whole;
    }

    private bool Spread(int from, int to, ScreenRect opening)
    {
        if (!_seen[from]) return false;
        var view = _through[from].Meet(opening);
        if (view.IsEmpty) return false;
        _depth[to] = Math.Min(_depth[to], _depth[from] + 1);
        if (_through[to].Holds(view)) return false;
        _through[to] = _through[to].Join(view);
        _seen[to] = true;
        return true;
    }

    // A room seen whole or not at all sets its flags only when that changes, so a still view costs nothing here; one
    // seen through part of the screen puts each of its meshes on the screen every frame.
    private void Apply(Matrix4x4 worldToClip)
    {
        for (var i = 0; i < _rooms.Length; i++)
        {
            var through = _seen[i] ? _through[i] : ScreenRect.None;
            var drawing = through == ScreenRect.Whole ? RoomDrawing.All : through.IsEmpty ? RoomDrawing.None : RoomDrawing.Part;
            var group = _seen[i] ? FirstRoomGroup + _depth[i] : _group[i];
            if (drawing == _drawn[i] && drawing != RoomDrawing.Part && group == _group[i]) continue;
            _drawn[i] = drawing;
            _group[i] = group;
            foreach (var renderer in _roomDrawing[i])
            {
                renderer.DrawGroup = group;
                renderer.OutOfSight = drawing switch
                {
                    RoomDrawing.All => false,
                    RoomDrawing.None => true,
                    _ => ScreenRect.Of(renderer.WorldBounds, worldToClip).Meet(through).IsEmpty,
                };
            }
        }
        for (var i = 0; i < _openings.Length; i++)
        {
            int a = _openings[i].RoomA, b = _openings[i].RoomB;
            var drawn = _seen[a] || _seen[b];
            // In the wall of the nearer room, drawn with its furniture before its walls.
            var group = drawn ? FirstRoomGroup + Math.Min(_seen[a] ? _depth[a] : int.MaxValue, _seen[b] ? _depth[b] : int.MaxValue) : _fittingGroup[i];
            if (_fittingDrawn[i] == drawn && _fittingGroup[i] == group) continue;
            _fittingDrawn[i] = drawn;
            _fittingGroup[i] = group;
            foreach (var renderer in _fittingDrawing[i])
            {
                renderer.OutOfSight = !drawn;
                renderer.DrawGroup = group;
            }
        }
    }
}
