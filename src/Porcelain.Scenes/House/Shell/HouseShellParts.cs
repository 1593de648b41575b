using Porcelain.Engine.Core;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// What the bare house is made of: its root, and for each room by name its object, its contents (furniture, lamps,
/// switches and pickups) and its decor (the drawing of its plain furniture, whose colliders are in the contents).
/// </summary>
public sealed record HouseShellParts(
    SceneObject House,
    IReadOnlyDictionary<string, SceneObject> Rooms,
    IReadOnlyDictionary<string, SceneObject> Contents,
    IReadOnlyDictionary<string, SceneObject> Decor);
