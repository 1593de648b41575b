namespace Porcelain.Engine.UI;

/// <summary>
/// The languages the game's texts are written in (<see cref="LocalizedText"/>). The default is English, which a player
/// who never chose one reads. How a language is stored is the game's own.
/// </summary>
public enum Language
{
    /// <summary>English, the default.</summary>
    English,

    /// <summary>Russian.</summary>
    Russian,

    /// <summary>Chinese, in simplified characters.</summary>
    Chinese,
}
