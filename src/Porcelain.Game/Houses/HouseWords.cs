using Porcelain.Engine.UI;

namespace Porcelain.Game.Houses;

/// <summary>What a house is called, and a line that says what it is like.</summary>
public sealed record HouseWords(HouseKind Kind, LocalizedText Name, LocalizedText Hint);
