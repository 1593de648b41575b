namespace Porcelain.Game.Vocabulary;

/// <summary>
/// The names of the scenes the game itself goes between; the scenes' catalog builds them under these names. Every use
/// reads them from here. The developer scenes (the test rooms, the house tours) are named by their own builders.
/// </summary>
public static class SceneIds
{
    /// <summary>The main menu, where the game starts and where a run ends.</summary>
    public const string MainMenu = "MainMenu";

    /// <summary>The house, where a run is played.</summary>
    public const string House = "House";
}
