using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shell;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// How much of a noise the rooms let through, in five rooms of 4 by 4: A, B and C in a row, A to B through a door, B
/// to C through an arch; D north of A and E north of B behind bare walls.
/// </summary>
public sealed class RoomAcousticsTests
{
    private const int A = 0, B = 1, C = 2, D = 3, E = 4;

    private static readonly PlanArea[] Areas = [new(0, 0, 4, 4), new(4, 0, 8, 4), new(8, 0, 12, 4), new(0, 4, 4, 8), new(4, 4, 8, 8)];

    private static (RoomAcoustics Acoustics, SceneObject Leaf) House()
    {
        RoomAcoustics acoustics = null!;
        SceneObject leaf = null!;
        HeadlessScenes.Started(engine =>
        {
            var rooms = Areas.Select((_, i) => engine.CreateObject($"room {i}")).ToList();
            var frame = engine.CreateObject("door frame");
            leaf = engine.CreateObject("door leaf");
            var door = new RoomOpening(A, B, Gap(new(4, 0, 1.5f), new(4, 0, 2.5f)), frame, leaf);
            var arch = new RoomOpening(B, C, Gap(new(8, 0, 1.5f), new(8, 0, 2.5f)));
            var graph = new RoomGraph(Areas, rooms, [door, arch]);
            acoustics = engine.CreateObject("acoustics").AddComponent<RoomAcoustics>(a => a.Watch(graph));
        });
        return (acoustics, leaf);
    }

    private static Bounds Gap(Vector3 from, Vector3 to) => new(from - new Vector3(0.1f, 0, 0), to + new Vector3(0.1f, 2, 0));

    private static Vector3 Middle(int room) => Areas[room].Centre.OnFloor();

    [Theory]
    [InlineData(A, true, 1f)]
    [InlineData(B, true, 1f)]
    [InlineData(B, false, 0.5f)]
    [InlineData(C, true, 1f)]
    [InlineData(C, false, 0.5f)]
    [InlineData(D, true, 0.25f)]
    [InlineData(E, true, 0.25f)]
    // Through the shut door and a wall beats two walls.
    [InlineData(E, false, 0.125f)]
    public void An_open_doorway_lets_a_noise_through_a_shut_door_halves_it_and_a_wall_quarters_it(int to, bool doorOpen, float carry)
    {
        var (acoustics, leaf) = House();
        if (doorOpen) leaf.Placement.LocalRotation = Placement.AxisAngle(Placement.WorldUp, 90);

        Assert.Equal(carry, acoustics.Carry(Middle(A), Middle(to)), 3);
    }

    [Fact]
    public void A_door_slammed_shut_is_heard_whole_on_both_sides_of_it()
    {
        var (acoustics, _) = House();
        var doorway = new Vector3(4, 0, 2);

        Assert.Equal(1f, acoustics.Carry(doorway, Middle(A)));
        Assert.Equal(1f, acoustics.Carry(doorway, Middle(B)));
        Assert.Equal(0.25f, acoustics.Carry(doorway, Middle(D)));
    }
}
