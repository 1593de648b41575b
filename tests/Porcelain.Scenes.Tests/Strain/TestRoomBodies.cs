using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Run;

namespace Porcelain.Scenes.Tests.Strain;

/// <summary>The test room with its monsters' hall, headless: the player, the monsters, and whether each is still inside.</summary>
internal sealed class TestRoomBodies
{
    public const float FrameTime = 0.05f;

    // The room is 8 m square about the origin; the hall runs 16 m north from its north doorway, 3.6 m wide.
    private const float RoomHalf = 4f, HallWest = 0.4f, HallEast = 4f, HallNorth = 20f;

    public TestRoomBodies()
    {
        Host.Engine.Start(Host.Engine.Scenes.Catalog.IndexOf("TestRoom"));
        Host.RunFrame();
        Player = Everything().Select(o => o.GetComponent<Player>()).Single(p => p is not null)!;
    }

    public HeadlessHost Host { get; } = new(GameScenes.Catalog(), FrameTime);

    public Player Player { get; }

    /// <summary>The monsters on the floor now: objects with both a navigation agent and an animation controller.</summary>
    public IEnumerable<SceneObject> Monsters =>
        Everything().Where(o => o.ActiveInHierarchy && o.GetComponent<NavigationAgent>() is not null && o.GetComponent<AnimationController>() is not null);

    /// <summary>Everything that moves, with where it stands.</summary>
    public IEnumerable<(string Name, Vector3 At)> Bodies => Monsters.Append(Player.SceneObject).Select(o => (o.Name, o.Placement.Position));

    /// <summary>Whether a point is on the floor of the room or of the hall, within their walls.</summary>
    public static bool Inside(Vector3 at)
    {
        if (at.Y < -0.05f) return false;
        var inRoom = MathF.Abs(at.X) <= RoomHalf && MathF.Abs(at.Z) <= RoomHalf;
        var inHall = at.X >= HallWest && at.X <= HallEast && at.Z >= RoomHalf - 0.2f && at.Z <= HallNorth;
        return inRoom || inHall;
    }

    /// <summary>Runs until the condition holds, at most the given seconds; true if it came to hold. Every body is checked each frame.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds / FrameTime; frame++)
        {
            Host.RunFrame();
            AssertAllInside();
            if (condition()) return true;
        }
        return false;
    }

    public void AssertAllInside()
    {
        foreach (var (name, at) in Bodies) Assert.True(Inside(at), $"{name} left the world at {at}");
    }

    public IEnumerable<LogEntry> Errors => Host.Engine.Log.Entries.Where(e => e.Level == LogLevel.Error);

    private IEnumerable<SceneObject> Everything() => Host.Engine.Roots.SelectMany(Tree);

    private static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);
}
