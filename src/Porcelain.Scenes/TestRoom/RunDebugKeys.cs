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

    [field: Stored] public Player Player { get; set; } = null!;

    /// <summary>
    /// A trigger volume tagged as a monster, moved onto the player long enough for a physics step to see it. It is off
    /// while parked, so a spawner looking for a monster of its tag does not take it for one.
    /// </summary>
    [field: Stored] public SceneObject PhantomTouch { get; set; } = null!;

    private double? _touchEnds;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(EndRunKey)) Player.TakeDamage(Player.maxHealth);
        if (Input.GetKeyDown(JumpscareKey))
        {
            PhantomTouch.Placement.Position = Player.Placement.Position;
            PhantomTouch.SetActive(true);
            _touchEnds = Time.Time + TouchSeconds;
        }
        else if (_touchEnds is { } ends && Time.Time > ends)
        {
            PhantomTouch.Placement.Position = Parked;
            PhantomTouch.SetActive(false);
            _touchEnds = null;
        }
    }
}
