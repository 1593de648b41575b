using Porcelain.Scenes.Run;

namespace Porcelain.Scenes.House.Fittings;

/// <summary>What fills the house's openings: its interior doors and the two paper gates.</summary>
public sealed record HouseWaysParts(IReadOnlyList<HouseDoor> Doors, PaperGateParts GateAt30, PaperGateParts GateAt45);
