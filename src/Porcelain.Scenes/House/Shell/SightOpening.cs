using Porcelain.Engine.Core;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// A gap between two rooms as the room sight sees it: the rooms it joins (their places in the sight's list), the box
/// round it that must be in view to look through it, what fills it (a door or a gate, drawn while either room is),
/// and a door's leaf, which blocks the view once it is shut.
/// </summary>
public sealed record SightOpening(int RoomA, int RoomB, Bounds Box, SceneObject? Fitting = null, SceneObject? Leaf = null);
