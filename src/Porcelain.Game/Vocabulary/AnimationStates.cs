namespace Porcelain.Game.Vocabulary;

/// <summary>
/// The animation states that one side builds and another plays or asks for by name. Every use reads them from here;
/// a new state that is played by name is one more constant.
/// </summary>
public static class AnimationStates
{
    /// <summary>A door's, a gate's or a piece of furniture's opening motion.</summary>
    public const string Open = "Open";

    /// <summary>A door's or a piece of furniture's closing motion.</summary>
    public const string Close = "Close";

    /// <summary>A monster standing still.</summary>
    public const string Idle = "Idle";

    /// <summary>A monster walking its route.</summary>
    public const string Patrol = "Patrol";

    /// <summary>A monster running after the player.</summary>
    public const string Chase = "Chase";

    /// <summary>A monster attacking the player within reach.</summary>
    public const string Attack = "Attack";

    /// <summary>A monster creeping to where it has reason to look.</summary>
    public const string Search = "Search";

    /// <summary>A monster standing where it went to look, turning about.</summary>
    public const string LookAbout = "LookAbout";
}
