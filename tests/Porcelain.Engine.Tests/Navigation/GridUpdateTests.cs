/*
 * Checks that updating the navigation grid only where colliders moved gives the same result as
 * baking it whole. House loads a test house with the parts that change: a door's hinge, a loose
 * blocker and one wall. Apply makes a named change to these parts, and a frame must then run, or a
 * bake be called, before the grid shows it. AssertSameGrid compares two grids without relying on
 * how their regions are numbered.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.TestSupport.Scenes;
using static Porcelain.Engine.Tests.Navigation.NavigationScenes;

namespace Porcelain.Engine.Tests.Navigation;

public sealed class GridUpdateTests
{
    // The north doorway of room (0, 0); with it blocked and the door shut the room has no way out.
    private static readonly Vector3 NorthDoorway = new(TestHouse.RoomSize / 2, 1, TestHouse.RoomSize);

    private sealed record House(HeadlessHost Host, SceneObject Hinge, SceneObject Blocker, SceneObject Wall)
    {
        /// <summary>
        /// Looked up on every read, so a test sees the current grid even if it has been replaced.
        /// </summary>
        public NavigationGrid Grid => NavigationSystem.Of(Host.Engine).CurrentGrid()!;

        public static House Load()
        {
            SceneObject hinge = null!, blocker = null!;
            var host = NavigationScenes.Load(engine =>
            {
                TestHouse.Build(engine);
                hinge = TestHouse.Door(engine);
                // Parked in the middle of another room until "room sealed" moves it into the
                // doorway.
                blocker = Box(engine, "blocker", TestHouse.RoomCentre(4, 4) + new Vector3(0, 1, 0), new Vector3(1.4f, 2, 0.4f));
            });
            // Single throws if the house has no box of this name or more than one, so a change to
            // how the house is built shows up here.
            var wall = host.Engine.Roots.Single(o => o.Name == "house").Children.Single(o => o.Name == "box 5");
            return new House(host, hinge, blocker, wall);
        }

        public int RegionAt(Vector3 point) => Grid.RegionOf(Grid.CellAt(point));
    }

    /// <summary>
    /// The order matters, since changes add up: the sealed room's door opens while the blocker
    /// still stands in the north doorway, and the last entry brings back the wall that the one
    /// before it removed.
    /// </summary>
    private static readonly string[] Changes = ["door ajar", "door open", "door shut", "room sealed", "door opened on the sealed room", "wall gone", "wall back, door half open"];

    // Each change is made on a house updated frame by frame and on a fresh one that bakes it whole: the grids must agree.
    [Fact]
    public void Grid_updated_where_colliders_moved_matches_a_whole_bake()
    {
        var updated = House.Load();
        for (var i = 0; i < Changes.Length; i++)
        {
            Apply(updated, Changes[i]);
            updated.Host.RunFrame();
            var baked = House.Load();
            // Replays all changes so far on a fresh house; for "door shut", the third, that is
            // ajar, open, shut. No frame runs before Bake, so this grid owes nothing to frame
            // updates.
            foreach (var change in Changes.Take(i + 1)) Apply(baked, change);
            NavigationSystem.Of(baked.Host.Engine).Bake();

            AssertSameGrid(baked.Grid, updated.Grid, Changes[i]);
        }
    }

    [Fact]
    public void Frames_in_which_nothing_moves_leave_the_grid_as_it_was_and_a_swinging_door_changes_it()
    {
        var house = House.Load();
        var grid = house.Grid;
        // The number is kept apart from the grid, because a grid changed in place would otherwise
        // be compared with itself.
        var version = grid.Version;
        house.Host.RunFrames(5);
        Assert.Same(grid, house.Grid);
        Assert.Equal(version, house.Grid.Version);

        Apply(house, "door ajar");
        house.Host.RunFrame();
        Assert.NotEqual(version, house.Grid.Version);
    }

    [Fact]
    public void Sealed_room_is_its_own_region_until_its_door_opens()
    {
        var house = House.Load();
        var inside = TestHouse.RoomCentre(0, 0);
        var outside = TestHouse.RoomCentre(1, 0);
        Apply(house, "room sealed");
        house.Host.RunFrame();
        Assert.NotEqual(house.RegionAt(outside), house.RegionAt(inside));

        Apply(house, "door opened on the sealed room");
        // The blocker is still in place, so the two regions can only have joined through the door.
        house.Host.RunFrame();
        Assert.Equal(house.RegionAt(outside), house.RegionAt(inside));
    }

    private static void Apply(House house, string change)
    {
        switch (change)
        {
            case "door ajar": house.Hinge.Placement.Rotation = Placement.AxisAngle(Placement.WorldUp, -30); break;
            case "door open" or "door opened on the sealed room": house.Hinge.Placement.Rotation = Placement.AxisAngle(Placement.WorldUp, -90); break;
            case "door shut": house.Hinge.Placement.Rotation = Quaternion.Identity; break;
            case "room sealed": house.Blocker.Placement.Position = NorthDoorway; break;
            case "wall gone": house.Wall.SetActive(false); break;
            // Covers the last entry of Changes, but any name not listed above would land here too.
            default:
                house.Wall.SetActive(true);
                house.Hinge.Placement.Rotation = Placement.AxisAngle(Placement.WorldUp, -45);
                break;
        }
    }

    // Same floors, and the same cells grouped together, whatever numbers the groups carry.
    private static void AssertSameGrid(NavigationGrid expected, NavigationGrid actual, string change)
    {
        Assert.Equal(expected.Floor, actual.Floor);
        // The two maps together demand a one-to-one match of region numbers. For expected regions
        // 1, 1, 2 the actual 5, 5, 9 passes; 5, 6, 9 fails the first check because region 1 was
        // split, and 5, 5, 5 fails the second because two regions were merged.
        var matching = new Dictionary<int, int>();
        var reverse = new Dictionary<int, int>();
        for (var cell = 0; cell < expected.CellCount; cell++)
        {
            int want = expected.RegionOf(cell), got = actual.RegionOf(cell);
            Assert.True(matching.TryAdd(want, got) || matching[want] == got, $"{change}: cell {cell} split off its region");
            Assert.True(reverse.TryAdd(got, want) || reverse[got] == want, $"{change}: cell {cell} joined a region it is not part of");
        }
    }
}
