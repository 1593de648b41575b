using Porcelain.Engine.Core;
using Porcelain.Scenes.Rig;

namespace Porcelain.Scenes.TestRoom;

/// <summary>What the test room's world is made of, for the room's other builders to wire to.</summary>
public sealed record TestRoomParts(SceneObject Room, SceneObject Table, SceneObject Camera, PlayerRigParts Player);
