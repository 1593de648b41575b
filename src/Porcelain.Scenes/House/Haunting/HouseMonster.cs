using Porcelain.Engine.Core;
using Porcelain.Game.Enemies;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Monsters;

namespace Porcelain.Scenes.House.Haunting;

/// <summary>A monster of the house: its route in the plan, its template, the copy that walks at the start, its spawner and its waypoints.</summary>
public sealed record HouseMonster(MonsterRoute Route, MonsterParts Template, SceneObject Monster, EnemySpawner Spawner, SceneObject Waypoints);
