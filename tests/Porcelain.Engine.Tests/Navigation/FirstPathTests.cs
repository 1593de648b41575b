using System.Numerics;
using Porcelain.Engine.Navigation;
using static Porcelain.Engine.Tests.Navigation.NavigationScenes;

namespace Porcelain.Engine.Tests.Navigation;

public sealed class FirstPathTests
{
    private static readonly Vector3 From = new(-3, 0, -3), To = new(-3, 0, 3);

    // The search's buffers are sized when the grid is baked at load: the monsters' first search, seconds into a game,
    // took a quarter of a megabyte in one frame of the house.
    [Fact]
    public void The_first_path_in_a_loaded_scene_allocates_nothing()
    {
        var path = new NavigationPath();
        // A scene before, so the code and the path's corners are ready and only the new scene's first search is measured.
        Assert.True(NavigationSystem.Of(WalledFloor().Engine).FindPath(From, To, path));
        var navigation = NavigationSystem.Of(WalledFloor().Engine);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = navigation.FindPath(From, To, path);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(found);
        Assert.True(path.Reaches);
        // Now and then the runtime books the rest of an allocation block (up to 8 KB) to a thread that allocated nothing.
        Assert.InRange(allocated, 0, 8 * 1024);
    }

    private static HeadlessHost WalledFloor() => Load(engine =>
    {
        Floor(engine, 12);
        WallAlongX(engine, -6, 3, 0);
        Agent(engine, From);
    });
}
