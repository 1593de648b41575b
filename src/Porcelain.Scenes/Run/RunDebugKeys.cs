using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Run;

/// <summary>
/// Developer keys of a run, in the house and the test room: F9 deals the player a hit of full health (the game-over
/// road, advert included), F8 brings a monster's touch to the player, which sets off the jumpscare as a real contact.
/// Both are function keys, which no action can be bound to, so nothing in play ever presses them.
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

    /// <summary>Gives the run of <paramref name="player"/> the developer keys, with the phantom touch parked for F8.</summary>
    public static RunDebugKeys Build(SceneKit kit, Player player)
    {
        var phantom = kit.Object("Phantom touch", position: Parked);
        phantom.Tag = Tags.Enemy1;
        phantom.AddComponent<Rigidbody>(r => r.IsKinematic = true);
        phantom.AddComponent<SphereCollider>(c =>
        {
            c.IsTrigger = true;
            c.Center = new Vector3(0, 1, 0);
        });
        phantom.SetActive(false);
        return kit.Object("RunDebugKeys").AddComponent<RunDebugKeys>(k =>
        {
            k.Player = player;
            k.PhantomTouch = phantom;
        });
    }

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
