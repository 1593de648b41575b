using Porcelain.Scenes.Menus;
using Porcelain.Scenes.Rig;
using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.House.Play;

/// <summary>The player of the house: the body and head, the run's screen and panels, and the run's components on the body.</summary>
public sealed record HousePlayerParts(PlayerRigParts Rig, RunHudParts Hud, GamePanelParts Panels, RunPlayerParts Run);
