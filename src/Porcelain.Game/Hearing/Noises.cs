using System.Numerics;
using Porcelain.Engine;

namespace Porcelain.Game.Hearing;

/// <summary>
/// Where the noises of an engine are made and heard. A noise reaches the monsters whose ears listen, each at its own
/// hearing, damped by the scene's walls; one that hears it and is not chasing goes to look. Nothing listens in Classic.
/// </summary>
public sealed class Noises
{
    private readonly List<MonsterEars> _ears = [];

    /// <summary>The walls of the scene being played, or none: then a noise carries as in the open.</summary>
    public INoiseWalls? Walls { get; set; }

    /// <summary>A monster heard a noise and goes to look; captions say so.</summary>
    public event Action<MonsterEars, NoiseKind>? Heard;

    /// <summary>How many ears listen now.</summary>
    public int Listening => _ears.Count;

    public static Noises Of(GameEngine engine) => engine.ClassWide.Get<Noises>();

    /// <summary>A noise of <paramref name="kind"/> at <paramref name="at"/>, in the world.</summary>
    public void Make(Vector3 at, NoiseKind kind)
    {
        var reach = NoiseLoudness.Reach(kind);
        foreach (var ears in _ears)
        {
            var where = ears.Placement.Position;
            var within = reach * ears.Hearing;
            var distance = Vector3.Distance(at, where);
            // The cheap test first: the walls are asked only by ears the noise could reach in the open.
            if (distance >= within) continue;
            if (Walls is { } walls && distance >= within * walls.Carry(at, where)) continue;
            if (ears.Hear(at)) Heard?.Invoke(ears, kind);
        }
    }

    internal void Listen(MonsterEars ears)
    {
        if (!_ears.Contains(ears)) _ears.Add(ears);
    }

    internal void StopListening(MonsterEars ears) => _ears.Remove(ears);
}
