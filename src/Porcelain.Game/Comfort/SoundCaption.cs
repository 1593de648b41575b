using Porcelain.Engine.UI;

namespace Porcelain.Game.Comfort;

/// <summary>What a caption says of one sound, by its clip's name, in the three languages; a sound from a place also says where.</summary>
public sealed record SoundCaption(string ClipName, LocalizedText Words, bool SaysWhere = true);
