namespace Porcelain.Game.Vocabulary;

/// <summary>
/// Every key the game stores its preferences under. Players' files hold these names, so none may change; a new
/// setting's key is one more constant. The language's stored values are <see cref="Localisation.LocalizationManager"/>'s.
/// </summary>
public static class PreferenceKeys
{
    /// <summary>The music volume, a number from 0 to 1.</summary>
    public const string Volume = "volume";

    /// <summary>The chosen language, in its stored form; absent until one is chosen.</summary>
    public const string Language = "Language";

    /// <summary>The look's sensitivity to the mouse and the right stick.</summary>
    public const string MouseSensitivity = "MouseSensitivity";

    /// <summary>Whether looking up and down is turned over.</summary>
    public const string InvertLook = "InvertLook";

    /// <summary>The camera's field of view, in degrees.</summary>
    public const string FieldOfView = "FieldOfView";

    /// <summary>The picture's brightness.</summary>
    public const string Brightness = "Brightness";

    /// <summary>The volume of every sound but the music.</summary>
    public const string EffectsVolume = "EffectsVolume";

    /// <summary>Whether the window fills the screen.</summary>
    public const string FullScreen = "FullScreen";

    /// <summary>Whether flickering lamps dip gently and the jumpscare fades in.</summary>
    public const string ReducedFlashing = "ReducedFlashing";

    /// <summary>Whether the jumpscare's scream is quieter.</summary>
    public const string QuieterJumpscare = "QuieterJumpscare";

    /// <summary>Whether the sounds that warn of danger are captioned.</summary>
    public const string Captions = "Captions";

    /// <summary>The share of the window's size the 3D view is drawn at, from 0.5 to 1.</summary>
    public const string RenderScale = "RenderScale";

    /// <summary>How the lights draw their shadows: Off, Low or High, stored as its number.</summary>
    public const string Shadows = "Shadows";

    /// <summary>When the on-screen controls show: Auto, On or Off.</summary>
    public const string OnScreenControls = "OnScreenControls";

    /// <summary>The night the menu's selector chose, by the name of its <see cref="Nights.Night"/>; Classic when absent.</summary>
    public const string Night = "Night";

    /// <summary>The house the menu's selector chose, by the name of its <see cref="Houses.HouseKind"/>; Fixed when absent.</summary>
    public const string House = "House";

    /// <summary>The start of each action's key: the key for Jump is stored under "KeyJump".</summary>
    public const string KeyPrefix = "Key";

    /// <summary>The key of the best time of a finished night on a kind of house: "Best.Hard.Shuffled".</summary>
    public static string BestTime(Nights.Night night, Houses.HouseKind house) => $"Best.{night}.{house}";
}
