using System.Numerics;

namespace Porcelain.Scenes.House.Shuffle;

/// <summary>A pickup on the proof's route: its room by its place in the plan, where it lies, whether a piece holds it, and whether it is a battery.</summary>
internal readonly record struct RouteStop(int Room, Vector2 At, bool Held, bool Battery);
