using Porcelain.Engine.Core;

namespace Porcelain.Game.Enemies;

/// <summary>Marks a monster's collider, so that the volumes that open doors for monsters know one when it enters.</summary>
public sealed class EnemyCharacterController : Component;
