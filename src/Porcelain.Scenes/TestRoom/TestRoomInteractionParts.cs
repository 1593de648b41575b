using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Scenes.Furnishings;

namespace Porcelain.Scenes.TestRoom;

/// <summary>What the test room's usable things are: the closet door, the switch and its lamp, the flickering bulb, the doll that hides, the cupboard and the prompt.</summary>
public sealed record TestRoomInteractionParts(InteriorDoorParts Door, WallSwitchParts Switch, CeilingLampParts SwitchedLamp,
    CeilingLampParts FlickeringLamp, SceneObject Doll, FurnitureParts Cupboard, Text Prompt);
