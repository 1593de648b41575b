/*
 * Checks how an animation controller walks a graph of states: which transition it takes and when,
 * what the state behaviours hear and in what order, and what it does with copies, faults and
 * unknown names. A test builds a graph, attaches it through Controller, sets parameters and runs
 * frames of 0.1 s, since transitions and behaviour calls happen in the frame step. Recorders made
 * by the graph's factories write into the shared _calls list, which shows the order of calls
 * across states and controllers.
 */
using System.Diagnostics.CodeAnalysis;
using Porcelain.Engine.Animation;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Engine.Tests.Animation;

public sealed class StateMachineTests
{
    private readonly HeadlessHost _host = new(frameTime: 0.1f);
    /// <summary>
    /// Shared by the recorders of one test only, because xUnit makes a new instance of the class
    /// for each test.
    /// </summary>
    private readonly List<string> _calls = [];

    /// <summary>
    /// Setting the graph puts the controller in the first state added, before a frame has run; its
    /// behaviours hear of it in the first frame. The log texts checked below quote the object's
    /// name.
    /// </summary>
    private AnimationController Controller(AnimationGraph graph)
    {
        var controller = _host.Engine.CreateObject("monster").AddComponent<AnimationController>();
        controller.Graph = graph;
        return controller;
    }

    private static string State(AnimationController controller) => controller.GetCurrentStateInfo(0).Name;

    [Theory]
    [InlineData(false, "Walk")]
    [InlineData(true, "Run")]
    public void Bool_parameter_drives_the_transition_and_the_first_ready_one_wins(bool runListedFirst, string expected)
    {
        var graph = new AnimationGraph();
        var idle = graph.AddState("Idle");
        var walk = graph.AddState("Walk");
        var run = graph.AddState("Run");
        // When true, the any-state transition to Run comes ahead of both transitions from Idle,
        // and Run wins. When false, Walk wins because its transition was added before Run's,
        // though both are ready.
        if (runListedFirst) graph.AddTransitionFromAnyState(run).When("go");
        graph.AddTransition(idle, walk).When("go");
        graph.AddTransition(idle, run).When("go");
        graph.AddTransition(walk, idle).When("go", false);
        graph.AddTransition(run, idle).When("go", false);
        var controller = Controller(graph);

        // A parameter that was never set reads as false, so the controller stays in Idle through
        // these frames.
        _host.RunFrames(3);
        Assert.Equal("Idle", State(controller));

        controller.SetBool("go", true);
        Assert.True(controller.GetBool("go"));
        _host.RunFrame();
        Assert.Equal(expected, State(controller));

        controller.SetBool("go", false);
        _host.RunFrame();
        Assert.Equal("Idle", State(controller));
    }

    [Fact]
    public void Any_state_transition_leaves_every_state_but_does_not_restart_its_own()
    {
        var graph = new AnimationGraph();
        var idle = graph.AddState("Idle");
        var walk = graph.AddState("Walk");
        var dead = graph.AddState("Dead").AddBehaviour(() => new Recorder(_calls, "dead"));
        graph.AddTransition(idle, walk).When("go");
        graph.AddTransitionFromAnyState(dead).When("dead");
        // The two controllers share one graph but hold parameters of their own, so "go" moves only
        // the second to Walk.
        var fromIdle = Controller(graph);
        var fromWalk = Controller(graph);
        fromWalk.SetBool("go", true);
        _host.RunFrames(3);
        Assert.Equal("Walk", State(fromWalk));

        fromIdle.SetBool("dead", true);
        fromWalk.SetBool("dead", true);
        // "dead" stays true for all five frames, so a transition that restarted its own state
        // would add exits and further enters. The two enters are one for each controller.
        _host.RunFrames(5);

        Assert.Equal("Dead", State(fromIdle));
        Assert.Equal("Dead", State(fromWalk));
        Assert.Equal(2, _calls.Count(c => c == "dead.enter"));
        Assert.DoesNotContain("dead.exit", _calls);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 8)]
    public void Exit_time_holds_the_transition_until_the_state_has_played_through(bool waitForCondition, int frameOfLeaving)
    {
        var graph = new AnimationGraph();
        // The last key, at 0.5 s, gives the clip its length.
        var clip = new AnimationClip("lunge").Position("", new(0, default), new(0.5f, System.Numerics.Vector3.UnitZ));
        var lunge = graph.AddState("Lunge", clip);
        var idle = graph.AddState("Idle");
        // The exit time counts in lengths of the clip, so 1 stands for 0.5 s here.
        var leave = graph.AddTransition(lunge, idle).AfterExitTime(1);
        if (waitForCondition) leave.When("done");
        var controller = Controller(graph);

        // Frame 1 enters; each later frame adds 0.1 s, so the 0.5 s clip has played through at frame 6.
        for (var frame = 1; frame < frameOfLeaving; frame++)
        {
            _host.RunFrame();
            Assert.Equal("Lunge", State(controller));
        }
        // In the first row no transition names "done", so this call changes nothing there and the
        // exit time alone decides.
        controller.SetBool("done", true);
        _host.RunFrame();
        Assert.Equal("Idle", State(controller));
    }

    [Fact]
    public void Behaviours_hear_the_old_state_exit_before_the_new_state_enters()
    {
        var graph = new AnimationGraph();
        var idle = graph.AddState("Idle").AddBehaviour(() => new Recorder(_calls, "idle"));
        var chase = graph.AddState("Chase").AddBehaviour(() => new Recorder(_calls, "chase"));
        graph.AddTransition(idle, chase).When("isChasing");
        var controller = Controller(graph);

        _host.RunFrames(2);
        controller.SetBool("isChasing", true);
        _host.RunFrames(2);

        // Frame 1 enters Idle and frame 2 updates it. Frame 3 takes the transition, with exit and
        // enter together and no update of either state, and frame 4 updates Chase.
        Assert.Equal(["idle.enter", "idle.update", "idle.exit", "chase.enter", "chase.update"], _calls);
    }

    [Fact]
    public void Play_tells_the_behaviours_in_the_next_animation_step()
    {
        var graph = new AnimationGraph();
        graph.AddState("Close").AddBehaviour(() => new Recorder(_calls, "close"));
        graph.AddState("Open").AddBehaviour(() => new Recorder(_calls, "open"));
        var controller = Controller(graph);
        _host.RunFrame();

        controller.Play("Open", 0, 0);
        // The state changes at once, but the list still holds only the first enter. The next frame
        // brings close.exit and open.enter, and the one after it open.update.
        Assert.Equal("Open", State(controller));
        Assert.Equal(["close.enter"], _calls);
        _host.RunFrames(2);

        Assert.Equal(["close.enter", "close.exit", "open.enter", "open.update"], _calls);
    }

    [Fact]
    public void Copied_controller_starts_in_the_initial_state_with_behaviours_of_its_own()
    {
        var graph = new AnimationGraph();
        var idle = graph.AddState("Idle").AddBehaviour(() => new Recorder(_calls, "idle"));
        var chase = graph.AddState("Chase");
        graph.AddTransition(idle, chase).When("isChasing");
        var template = _host.Engine.CreateTemplate("monster template");
        template.AddComponent<AnimationController>().Graph = graph;

        var first = _host.Engine.Instantiate(template).GetComponent<AnimationController>()!;
        first.SetBool("isChasing", true);
        _host.RunFrames(3);
        // Copies the running object, not the template, while it is in Chase with "isChasing" true.
        // The copy shares the graph but must take over neither the state nor the parameter.
        var second = _host.Engine.Instantiate(first.SceneObject).GetComponent<AnimationController>()!;
        _host.RunFrame();

        Assert.Same(graph, second.Graph);
        Assert.NotSame(first.GetBehaviour<Recorder>(), second.GetBehaviour<Recorder>());
        Assert.Equal("Chase", State(first));
        Assert.Equal("Idle", State(second));
        Assert.False(second.GetBool("isChasing"));
        // One enter for each of the two instances; the template itself adds none.
        Assert.Equal(2, _calls.Count(c => c == "idle.enter"));
    }

    [Fact]
    public void Parameter_set_while_the_scene_is_built_is_kept()
    {
        var graph = new AnimationGraph();
        var idle = graph.AddState("Idle");
        // The transition's condition is what makes "isChasing" known to the graph, so it has to be
        // there before SetBool is called.
        graph.AddTransition(idle, graph.AddState("Chase")).When("isChasing");
        // Assigned inside the callback, which runs while the scene is built, before Started
        // returns.
        AnimationController controller = null!;
        var host = HeadlessScenes.Started(engine =>
        {
            controller = engine.CreateObject("monster").AddComponent<AnimationController>();
            controller.Graph = graph;
            controller.SetBool("isChasing", true);
        });
        host.RunFrames(2);

        // An empty log shows that the early SetBool was not taken for an unknown parameter.
        Assert.Empty(host.Engine.Log.Entries);
        Assert.True(controller.GetBool("isChasing"));
        Assert.Equal("Chase", State(controller));
    }

    [Fact]
    public void Behaviour_fault_is_logged_and_the_other_behaviours_still_run()
    {
        var graph = new AnimationGraph();
        // Faulty comes first, so its exception would keep the recorder from hearing the enter if
        // it were not caught for each behaviour by itself.
        graph.AddState("Idle").AddBehaviour<Faulty>().AddBehaviour(() => new Recorder(_calls, "idle"));
        Controller(graph);

        _host.RunFrames(2);

        Assert.Equal(["idle.enter", "idle.update"], _calls);
        Assert.Contains(_host.Engine.Log.Entries, e => e.Text.Contains("Faulty.OnStateEnter") && e.Text.Contains("'monster'"));
    }

    [Fact]
    public void Unknown_names_are_reported_once_and_change_nothing()
    {
        var graph = new AnimationGraph();
        graph.AddState("Idle");
        var controller = Controller(graph);

        controller.SetBool("isOpen", true);
        controller.SetBool("isOpen", true);
        controller.Play("Nowhere", 0, 0);
        // The state exists, so this call can be refused only for its layer.
        controller.Play("Idle", 1, 0);

        Assert.False(controller.GetBool("isOpen"));
        Assert.Equal("Idle", State(controller));
        // Two SetBool calls and the GetBool above all use the unknown name, yet one entry is
        // logged. Reading such a name gives false.
        Assert.Equal(1, _host.Engine.Log.Count("The animation graph on 'monster' has no parameter named isOpen"));
        Assert.True(_host.Engine.Log.Contains("The animation graph on 'monster' has no state named Nowhere"));
        Assert.True(_host.Engine.Log.Contains("The animation controller on 'monster' has only layer 0, not layer 1"));
    }

    private sealed class Faulty : StateBehaviour
    {
        [SuppressMessage("Usage", "CA2201", Justification = "It stands in for a missing reference, the fault it is logged as.")]
        public override void OnStateEnter(AnimationController animator) => throw new NullReferenceException("no player");
    }
}
