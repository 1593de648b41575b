using Porcelain.Engine.Core;

namespace Porcelain.Scenes.House.Shell;

/// <summary>
/// What the bare house is made of: its root, and each room's object by the room's name. A room's object holds its
/// shell, which always stands, and its contents, which are hidden while the camera is far off.
/// </summary>
public sealed record HouseShellParts(SceneObject House, IReadOnlyDictionary<string, SceneObject> Rooms, IReadOnlyDictionary<string, SceneObject> Contents);
