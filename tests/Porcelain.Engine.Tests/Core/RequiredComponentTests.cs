/*
 * Pins the rules of RequireComponent, with Walker as a component that needs a CharacterController.
 * Adding a Walker brings in a missing controller, removing the last controller is refused while
 * the Walker is there, and copying does not add a second one. Removals are judged after a
 * RunFrame, because that is when they take effect.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;

namespace Porcelain.Engine.Tests.Core;

public sealed class RequiredComponentTests
{
    [RequireComponent(typeof(CharacterController))]
    private sealed class Walker : Component;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so objects and log entries do not
    /// leak from one test to the next.
    /// </summary>
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Adding_a_component_adds_the_one_it_requires_first_and_only_when_missing()
    {
        var bare = _host.Engine.CreateObject("bare");
        bare.AddComponent<Walker>();
        var fitted = _host.Engine.CreateObject("fitted");
        var own = fitted.AddComponent<CharacterController>();
        fitted.AddComponent<Walker>();

        Assert.IsType<CharacterController>(bare.Components[0]);
        Assert.IsType<Walker>(bare.Components[1]);
        Assert.Equal([own], fitted.GetComponents<CharacterController>());
    }

    [Fact]
    public void The_required_component_stays_while_its_dependant_is_there_and_goes_after_it()
    {
        var body = _host.Engine.CreateObject("body");
        var walker = body.AddComponent<Walker>();
        var controller = body.GetComponent<CharacterController>()!;

        // The refusal throws nothing: the controller stays and the log names the component, its
        // object and the dependant.
        _host.Engine.Remove(controller);
        _host.RunFrame();
        Assert.Same(controller, body.GetComponent<CharacterController>());
        Assert.Contains("CharacterController on 'body' cannot be removed: Walker requires it", _host.Engine.Log.Entries.Select(e => e.Text));

        // Both removals are asked for before the same frame, the dependant first, and one frame is
        // enough to carry out both.
        _host.Engine.Remove(walker);
        _host.Engine.Remove(controller);
        _host.RunFrame();
        Assert.Empty(body.Components);
    }

    [Fact]
    public void A_second_component_of_the_required_kind_may_go()
    {
        var body = _host.Engine.CreateObject("body");
        body.AddComponent<Walker>();
        // The body now has two controllers, the one that came with Walker and this one, so the
        // requirement is still met when this one goes.
        var spare = body.AddComponent<CharacterController>();

        _host.Engine.Remove(spare);
        _host.RunFrame();

        Assert.Single(body.GetComponents<CharacterController>());
    }

    [Fact]
    public void A_copy_keeps_one_required_component()
    {
        var template = _host.Engine.CreateTemplate("walker");
        template.AddComponent<Walker>();

        var copy = _host.Engine.Instantiate(template);

        // Walker and its controller make 2; adding a required controller on top of the copied one
        // would make 3.
        Assert.Equal(2, copy.Components.Count);
    }
}
