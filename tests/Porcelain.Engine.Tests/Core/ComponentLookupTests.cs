/*
 * Pins down how far the two component lookups reach. GetComponent stays on the object itself and
 * accepts an interface as the type, while GetComponentInParent starts at the object and climbs.
 * Both give null when nothing matches.
 */
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

public sealed class ComponentLookupTests
{
    private interface IUsable;

    private sealed class Plain : Component;

    private sealed class Lever : Component, IUsable;

    private sealed class Crank : Component, IUsable;

    /// <summary>
    /// xUnit creates the test class anew for each test, so objects of one test are not seen by
    /// another.
    /// </summary>
    private readonly HeadlessHost _host = new();

    [Fact]
    public void The_first_component_implementing_an_interface_is_found_on_the_object_itself_only()
    {
        var door = _host.Engine.CreateObject("door");
        door.AddComponent<Plain>();
        var lever = door.AddComponent<Lever>();
        // Also matches the interface but was added later, so the lever must win.
        door.AddComponent<Crank>();
        var frame = _host.Engine.CreateObject("frame");
        frame.CreateChild("leaf").AddComponent<Lever>();
        var handle = door.CreateChild("handle");

        Assert.Same(lever, door.GetComponent<IUsable>());
        // The frame's child has a lever and the handle's parent has one too, so these nulls show
        // that the search goes neither down nor up.
        Assert.Null(frame.GetComponent<IUsable>());
        Assert.Null(handle.GetComponent<IUsable>());
    }

    [Fact]
    public void A_component_is_looked_up_on_the_object_first_then_on_its_ancestors_nearest_first()
    {
        var cupboard = _host.Engine.CreateObject("cupboard");
        var outer = cupboard.AddComponent<Lever>();
        var wing = cupboard.CreateChild("wing");
        var inner = wing.AddComponent<Lever>();
        var handle = wing.CreateChild("handle");

        Assert.Same(inner, handle.GetComponentInParent<Lever>());
        // Starting on the wing finds its own lever first, before the cupboard's.
        Assert.Same(inner, wing.GetComponentInParent<Lever>());
        Assert.Same(outer, cupboard.GetComponentInParent<Lever>());
        Assert.Null(cupboard.GetComponentInParent<Crank>());
    }
}
