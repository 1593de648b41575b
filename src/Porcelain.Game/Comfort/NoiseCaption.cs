using Porcelain.Engine.UI;
using Porcelain.Game.Hearing;

namespace Porcelain.Game.Comfort;

/// <summary>What a caption says of a noise a monster heard, in the three languages.</summary>
public sealed record NoiseCaption(NoiseKind Kind, LocalizedText Words);
