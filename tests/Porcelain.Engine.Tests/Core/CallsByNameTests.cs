/*
 * Exercises the two ways of calling a component's method by its name: CallLater, which waits for a
 * delay on one component, and SendMessage, which goes at once to an object and its descendants.
 * The small components count their calls, so a test compares numbers after running frames. A name
 * that finds no method must end in a log entry, not an exception.
 */
using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

public sealed class CallsByNameTests
{
    private sealed class Clickable : Component
    {
        public int Clicks;

        /// <summary>
        /// Private on purpose, since the lookup by name has to find methods that are not public.
        /// </summary>
        [SuppressMessage("Style", "IDE0051", Justification = "Reached by name, through a message.")]
        private void ObjectClicked() => Clicks++;
    }

    private sealed class Scheduler : Component
    {
        public int Shown;

        [SuppressMessage("Style", "IDE0051", Justification = "Reached by name, through a delayed call.")]
        private void ShowInter() => Shown++;
    }

    [Fact]
    public void A_delayed_call_reaches_a_private_method_once_its_delay_of_scaled_time_has_passed()
    {
        // A quarter second is exact in binary, so eight frames add up to exactly 2 s and the call
        // falls due on a known frame.
        var host = new HeadlessHost(frameTime: 0.25f);
        var scheduler = host.Engine.CreateObject("player").AddComponent<Scheduler>();

        scheduler.CallLater("ShowInter", 2f);
        // The same name scheduled twice stays two calls; the second does not replace the first,
        // hence the count of 2 below.
        scheduler.CallLater("ShowInter", 2f);
        host.RunFrames(7);
        // Seven frames make 1.75 s, still short of the delay.
        Assert.Equal(0, scheduler.Shown);
        host.RunFrame();

        Assert.Equal(2, scheduler.Shown);
    }

    [Fact]
    public void A_delayed_call_of_a_name_no_method_has_is_logged_not_thrown()
    {
        var host = new HeadlessHost();
        var scheduler = host.Engine.CreateObject("player").AddComponent<Scheduler>();

        scheduler.CallLater("NoSuchMethod", 0f);
        // The name is looked up by the time the call falls due, so a frame has to run before the
        // log is checked.
        host.RunFrame();

        Assert.Contains(host.Engine.Log.Entries, e => e.Text.Contains("NoSuchMethod"));
    }

    [Fact]
    public void A_delayed_call_dies_with_its_component()
    {
        var host = new HeadlessHost();
        var scheduler = host.Engine.CreateObject("player").AddComponent<Scheduler>();
        scheduler.CallLater("ShowInter", 0.1f);

        // Removed while the call is still waiting; the frames that follow give it time to fire if
        // it had survived.
        host.Engine.Remove(scheduler.SceneObject);
        host.RunFrames(20);

        Assert.Equal(0, scheduler.Shown);
    }

    [Fact]
    public void A_message_reaches_every_component_of_the_object_and_its_active_descendants_only()
    {
        var host = new HeadlessHost();
        var cupboard = host.Engine.CreateObject("cupboard");
        var own = cupboard.AddComponent<Clickable>();
        var door = cupboard.CreateChild("door").AddComponent<Clickable>();
        var hiddenShelf = cupboard.CreateChild("hidden shelf");
        hiddenShelf.SetActive(false);
        var hidden = hiddenShelf.AddComponent<Clickable>();
        // Hangs below the door, not the cupboard, to show that the message goes down more than one
        // level.
        var grandchild = door.SceneObject.CreateChild("handle").AddComponent<Clickable>();

        cupboard.SendMessage("ObjectClicked");

        // Own object, child and grandchild each get one call, while the inactive shelf gets none.
        Assert.Equal((1, 1, 0, 1), (own.Clicks, door.Clicks, hidden.Clicks, grandchild.Clicks));
    }

    [Fact]
    public void A_message_nobody_answers_is_logged()
    {
        var host = new HeadlessHost();
        var wall = host.Engine.CreateObject("wall");

        wall.SendMessage("ObjectClicked");

        Assert.Contains(host.Engine.Log.Entries, e => e.Text.Contains("ObjectClicked") && e.Level == LogLevel.Warning);
    }
}
