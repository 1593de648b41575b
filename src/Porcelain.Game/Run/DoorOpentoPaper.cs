using Porcelain.Engine.Core;

namespace Porcelain.Game.Run;

/// <summary>A marker left on the paper gates; it does nothing.</summary>
public sealed class DoorOpentoPaper : Component;
