/*
 * Checks that an interior door closes its doorway to rays and to paths while shut, and frees it
 * when open. Doorway walls the room across with the door as the only gap, so a path from Before to
 * Beyond has to pass through it. The tests work the door with Interact, wait for the leaf to
 * finish swinging, and then ask PathThrough and RayMeetsTheLeaf again.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Navigation;
using Porcelain.Engine.Physics;
using Porcelain.Game.Interaction;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Furnishings;
using static Porcelain.Scenes.Tests.Furnishings.FurnishingScene;

namespace Porcelain.Scenes.Tests.Furnishings;

public sealed class InteriorDoorTests
{
    private static readonly Vector3 Before = new(0, 0, -2), Beyond = new(0, 0, 2);

    // A wall along x at z = 0 with the door in its doorway at the origin.
    private static (HeadlessHost Host, InteriorDoorParts Door) Doorway(bool startsOpen = false)
    {
        InteriorDoorParts door = null!;
        var host = Load((kit, room) =>
        {
            // Wall to the floor's edges, so the only way across is the doorway.
            var side = 6 - InteriorDoor.Width / 2 - 0.07f;
            // Each wall fills the space from 0.07 beside the door to the floor's edge at 6. With a
            // door 1 wide, side is 5.43 and the centre lies at 3.285, so the wall runs from 0.57
            // to 6.
            foreach (var x in new[] { -1f, 1f })
                kit.Object("Wall", room, new Vector3(x * (InteriorDoor.Width / 2 + side / 2 + 0.07f), 1.25f, 0))
                    .AddComponent<BoxCollider>(c => c.Size = new Vector3(side, 2.5f, 0.15f));
            door = InteriorDoor.Build(kit, room, Vector3.Zero, startsOpen: startsOpen);
        });
        host.RunFrame();
        return (host, door);
    }

    private static bool PathThrough(HeadlessHost host)
    {
        var path = new NavigationPath();
        // A path can be found that stops short of its goal, so Reaches is asked as well.
        return NavigationSystem.Of(host.Engine).FindPath(Before, Beyond, path) && path.Reaches;
    }

    /// <summary>
    /// The ray runs from z = -2 to z = 2 at x = 0.1, across the doorway. Only a Door on the very
    /// object that was hit counts; a wall gives null.
    /// </summary>
    private static bool RayMeetsTheLeaf(HeadlessHost host, out Door? door)
    {
        var hit = PhysicsWorld.Of(host.Engine).Raycast(new Vector3(0.1f, 1.2f, -2), Vector3.UnitZ, 4, out var found);
        door = hit ? found.Collider.SceneObject.GetComponent<Door>() : null;
        return door is not null;
    }

    [Fact]
    public void A_shut_door_blocks_rays_and_paths_and_its_leaf_is_what_the_look_ray_uses()
    {
        var (host, parts) = Doorway();

        Assert.True(RayMeetsTheLeaf(host, out var door));
        Assert.Same(parts.Door, door);
        Assert.False(PathThrough(host));

        parts.Door.Interact();
        host.RunSeconds(1.5f);

        Assert.False(RayMeetsTheLeaf(host, out _));
        Assert.True(PathThrough(host));
        Assert.True(parts.Animator.GetBool(AnimationParameters.IsOpen));

        parts.Door.Interact();
        host.RunSeconds(1.5f);

        Assert.True(RayMeetsTheLeaf(host, out _));
        Assert.False(PathThrough(host));
    }

    [Fact]
    public void A_door_that_starts_open_stands_open_from_the_first_frame_and_closes_on_its_first_use()
    {
        var (host, parts) = Doorway(startsOpen: true);
        // The leaf hangs from a hinge object, and it is the hinge that turns: no local rotation
        // means shut.
        var hinge = parts.Leaf.Parent!.Placement;

        Assert.Equal(100, Degrees(hinge.LocalRotation, Quaternion.Identity), 0.5f);
        Assert.True(PathThrough(host));

        parts.Door.Interact();
        host.RunSeconds(1.5f);

        Assert.Equal(0, Degrees(hinge.LocalRotation, Quaternion.Identity), 0.5f);
        Assert.False(PathThrough(host));
    }
}
