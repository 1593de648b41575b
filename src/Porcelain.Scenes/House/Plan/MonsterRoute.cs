using System.Numerics;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// One monster: whether it is the toilet that bites ("enemy2") or the other kind ("enemy1"), where it stands at the
/// start, where its spawner brings the next one, and its own waypoints in patrol order under the tag <paramref name="RouteTag"/>.
/// </summary>
public sealed record MonsterRoute(bool IsToilet, string RouteTag, Vector2 Start, Vector2 Spawner, IReadOnlyList<Vector2> Waypoints);
