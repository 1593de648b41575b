/*
 * Pins that removal is deferred: Engine.Remove marks a target, which stays findable until the
 * frame ends and then gets its OnRemove call. Remover asks for a removal from inside a frame and
 * looks the target up at once, while Counter tallies the frames and removals it sees. The second
 * test asks from outside a frame and removes a component instead of a whole object.
 */
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

public sealed class RemovalTests
{
    private sealed class Remover : Component
    {
        public SceneObject? Target;
        public bool FoundAfterRemove;

        protected internal override void OnFrame()
        {
            if (Target is null) return;
            Engine.Remove(Target);
            FoundAfterRemove = Engine.FindWithTag("enemy1") is not null;
            // Cleared so that the removal is asked for once and FoundAfterRemove keeps the answer
            // from that frame.
            Target = null;
        }
    }

    private sealed class Counter : Component
    {
        public int Frames;
        public int Removed;

        protected internal override void OnFrame() => Frames++;
        protected internal override void OnRemove() => Removed++;
    }

    [Fact]
    public void A_removed_object_is_still_found_until_the_end_of_the_frame()
    {
        var host = new HeadlessHost();
        var monster = host.Engine.CreateObject("monster");
        monster.Tag = "enemy1";
        var child = monster.CreateChild("contact volume").AddComponent<Counter>();
        var remover = host.Engine.CreateObject("remover").AddComponent<Remover>();
        remover.Target = monster;

        host.RunFrame();

        Assert.True(remover.FoundAfterRemove);
        Assert.Null(host.Engine.FindWithTag("enemy1"));
        Assert.True(monster.IsRemoved);
        Assert.Equal(1, child.Removed);
        Assert.DoesNotContain(monster, host.Engine.Roots);
        host.RunFrames(3);
        // The one frame counted is the frame of the removal; the three later ones add nothing.
        Assert.Equal(1, child.Frames);
    }

    [Fact]
    public void A_removed_component_leaves_its_object_in_place()
    {
        var host = new HeadlessHost();
        var holder = host.Engine.CreateObject("holder");
        var counter = holder.AddComponent<Counter>();
        host.RunFrame();

        host.Engine.Remove(counter);
        // Asked for between frames, the removal still waits for the end of the next one.
        Assert.Same(counter, holder.GetComponent<Counter>());
        host.RunFrame();

        Assert.Null(holder.GetComponent<Counter>());
        Assert.False(holder.IsRemoved);
        Assert.Equal(1, counter.Removed);
    }
}
