using System.Numerics;
using Porcelain.Game.Interaction;

namespace Porcelain.Scenes.House.Tour;

/// <summary>Where the tour stands the player, which way it faces, and the switch it turns on there, if any.</summary>
public sealed record TourStop(string Name, Vector3 At, float Yaw, LightSwitch? TurnOn);
