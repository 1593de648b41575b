namespace Porcelain.Game.Vocabulary;

/// <summary>
/// The bool parameters of the animation graphs: the scenes' builders add them and the game's components set and read
/// them. Every use reads them from here; a new parameter is one more constant.
/// </summary>
public static class AnimationParameters
{
    /// <summary>A door's, a paper gate's: set, it opens (a gate stays open).</summary>
    public const string IsOpen = "isOpen";

    /// <summary>A wall switch's rocker: set, it stands on.</summary>
    public const string IsOn = "isOn";

    /// <summary>A monster's: set while it patrols or has idled long enough to.</summary>
    public const string IsPatroling = "isPatroling";

    /// <summary>A monster's: set while the player is near enough to chase.</summary>
    public const string IsChasing = "isChasing";

    /// <summary>A monster's: set while the player is within reach of its attack.</summary>
    public const string IsAttacking = "isAttacking";

    /// <summary>A monster's: set while it has a place to go and look at.</summary>
    public const string IsSearching = "isSearching";

    /// <summary>A monster's: set once it stands where it went to look, and looks about.</summary>
    public const string IsLooking = "isLooking";

    /// <summary>The toilet's: set while its contact volume holds the player, and its lid bites.</summary>
    public const string IsAttack = "isAttack";
}
