using Porcelain.Engine.Core;
using Porcelain.Game.Run;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Haunting;
using Porcelain.Scenes.House.Furniture;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.Scenes.Menus;
using Porcelain.Scenes.Rig;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.House;

/// <summary>What the house scene was built of, for tests and benchmarks to drive and look at.</summary>
public sealed record HouseParts(
    HousePlan Plan,
    HouseShellParts Shell,
    PlayerRigParts Rig,
    RunHudParts Hud,
    GamePanelParts Panels,
    RunPlayerParts Run,
    PaperGateParts GateAt30,
    PaperGateParts GateAt45,
    Ending Ending,
    IReadOnlyList<SceneObject> Rolls,
    IReadOnlyList<SceneObject> Batteries,
    IReadOnlyList<HouseDoor> Doors,
    IReadOnlyList<HouseLamp> Lamps,
    IReadOnlyList<HouseFurniture> Furniture,
    IReadOnlyList<HouseMonster> Monsters);
