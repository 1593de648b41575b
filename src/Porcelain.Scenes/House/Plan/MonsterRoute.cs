using Porcelain.Scenes.Monsters;

namespace Porcelain.Scenes.House.Plan;

/// <summary>
/// One monster: its kind, where it stands at the start, where its spawner brings the next one, and its own waypoints
/// through the rooms in patrol order under the tag <paramref name="RouteTag"/>.
/// </summary>
public sealed record MonsterRoute(MonsterKind Kind, string RouteTag, RoomPoint Start, RoomPoint Spawner, IReadOnlyList<RoomPoint> Waypoints);
