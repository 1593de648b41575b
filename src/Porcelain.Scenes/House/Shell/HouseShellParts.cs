using Porcelain.Engine.Core;

namespace Porcelain.Scenes.House.Shell;

/// <summary>What the bare house is made of: its root, and each room's object by the room's name.</summary>
public sealed record HouseShellParts(SceneObject House, IReadOnlyDictionary<string, SceneObject> Rooms);
