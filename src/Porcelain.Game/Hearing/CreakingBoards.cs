using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;

namespace Porcelain.Game.Hearing;

/// <summary>
/// Loose boards that creak when the player steps on one, for the player to hear and for the monsters: once each time
/// the feet come within <see cref="Underfoot"/> of a board's middle.
/// </summary>
public sealed class CreakingBoards : Component
{
    /// <summary>How near a board's middle the player's feet come to step on it, in metres.</summary>
    public const float Underfoot = 0.4f;

    /// <summary>The player's body, whose feet are its position.</summary>
    public SceneObject player = null!;

    /// <summary>One source on each board, where its creak comes from.</summary>
    public AudioSource[] boards = [];

    public AudioClip creak = null!;

    private bool[] _stoodOn = [];

    protected override void OnFirstFrame() => _stoodOn = new bool[boards.Length];

    protected override void OnFrame()
    {
        var feet = player.Placement.Position;
        for (var i = 0; i < boards.Length; i++)
        {
            var board = boards[i].Placement.Position;
            var on = Vector2.DistanceSquared(new(feet.X, feet.Z), new(board.X, board.Z)) < Underfoot * Underfoot;
            if (on && !_stoodOn[i])
            {
                boards[i].PlayOneShot(creak);
                Noises.Of(Engine).Make(board, NoiseKind.Floorboard);
            }
            _stoodOn[i] = on;
        }
    }
}
