namespace Porcelain.Game.Nights;

/// <summary>
/// The ways to play a night. Classic is the game as first made, and the default; the others are choices beside it.
/// The stored preference holds these names, so none may change.
/// </summary>
public enum Night
{
    Classic,
    Practice,
    Easy,
    Normal,
    Hard,
    Nightmare,
}
