using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Run;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// Developer keys for trying a run before the monsters hunt: F9 deals the player a hit of full health (the game-over
/// road, advert included), F8 brings a monster's touch to the player, which sets off the jumpscare as a real contact.
/// </summary>
public sealed class RunDebugKeys : Component
{
    public const Key EndRunKey = Key.F9;
    public const Key JumpscareKey = Key.F8;

    /// <summary>Where the phantom touch waits, far under the floor.</summary>
    public static readonly Vector3 Parked = new(0, -50, 0);

    private const float TouchSeconds = 0.1f;

    public Player player = null!;

    /// <summary>A trigger volume tagged as a monster, moved onto the player long enough for a physics step to see it.</summary>
    public SceneObject phantomTouch = null!;

    private double? touchEnds;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(EndRunKey)) player.TakeDamage(player.maxHealth);
        if (Input.GetKeyDown(JumpscareKey))
        {
            phantomTouch.Placement.Position = player.Placement.Position;
            touchEnds = Time.Time + TouchSeconds;
        }
        else if (touchEnds is { } ends && Time.Time > ends)
        {
            phantomTouch.Placement.Position = Parked;
            touchEnds = null;
        }
    }
}
