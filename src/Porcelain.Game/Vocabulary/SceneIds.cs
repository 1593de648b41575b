namespace Porcelain.Game.Vocabulary;

/// <summary>
/// The scenes the game itself goes between, by name and by their place in the catalog: the buttons load them by index,
/// the pause's way out by name, so the catalog must keep this order. The developer scenes (the test rooms, the house
/// tours) are named by their own builders.
/// </summary>
public static class SceneIds
{
    /// <summary>The main menu, where the game starts and where a run ends.</summary>
    public const string MainMenu = "MainMenu";

    /// <summary>The house, where a run is played.</summary>
    public const string House = "House";

    /// <summary>The main menu's place in the catalog.</summary>
    public const int MainMenuIndex = 0;

    /// <summary>The house's place in the catalog.</summary>
    public const int HouseIndex = 1;
}
