using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Game.Scenery;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Scenery;

public sealed class GameobjectOptimizeTests
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _camera;
    private readonly SceneObject _furniture;

    public GameobjectOptimizeTests()
    {
        _camera = _host.Engine.CreateObject("camera");
        _camera.Tag = Tags.MainCamera;
        _furniture = _host.Engine.CreateObject("furniture");
    }

    private GameobjectOptimize Culler(SceneObject holder, float visibilityDistance, SceneObject? from = null)
    {
        var culler = holder.AddComponent<GameobjectOptimize>();
        culler.GameobjectToDisable = _furniture;
        culler.DistanceFromObject = from;
        culler.VisibilityDistance = visibilityDistance;
        return culler;
    }

    [Theory]
    [InlineData(29.9f, false, true)]
    [InlineData(30.1f, true, false)]
    [InlineData(30f, true, true)]
    [InlineData(30f, false, false)]
    public void Shown_nearer_than_the_distance_hidden_beyond_it_and_left_as_it_was_at_exactly_it(float distance, bool shownBefore, bool shownAfter)
    {
        var reference = _host.Engine.CreateObject("room");
        reference.Placement.Position = new Vector3(0, 0, distance);
        Culler(_host.Engine.CreateObject("culler"), 30, reference);
        _furniture.SetActive(shownBefore);

        _host.RunFrame();

        Assert.Equal(shownAfter, _furniture.ActiveSelf);
    }

    [Fact]
    public void With_no_reference_set_or_one_removed_the_distance_is_taken_from_its_own_object()
    {
        var gone = _host.Engine.CreateObject("gone");
        _host.Engine.Remove(gone);
        var near = _host.Engine.CreateObject("near");
        near.Placement.Position = new Vector3(0, 0, 1);
        Culler(near, 5);
        var far = _host.Engine.CreateObject("far");
        far.Placement.Position = new Vector3(0, 0, 9);
        var culler = Culler(far, 5, gone);

        _host.RunFrame();
        Assert.False(_furniture.ActiveSelf, "the far one measured from itself hides it");

        culler.Enabled = false;
        _host.RunFrame();
        Assert.True(_furniture.ActiveSelf, "the near one measured from itself shows it");
    }

    [Fact]
    public void At_visibility_distance_zero_it_hides_whenever_the_camera_is_not_exactly_on_the_reference()
    {
        var culler = _host.Engine.CreateObject("culler");
        Culler(culler, 0);
        _furniture.SetActive(false);
        _host.RunFrame();
        Assert.False(_furniture.ActiveSelf);

        _furniture.SetActive(true);
        _host.RunFrame();
        Assert.True(_furniture.ActiveSelf, "at distance 0 the flag is left alone");

        _camera.Placement.Position = new Vector3(0, 0.01f, 0);
        _host.RunFrame();
        Assert.False(_furniture.ActiveSelf);
    }

    [Fact]
    public void Without_a_camera_tagged_MainCamera_every_culler_removes_itself_and_never_touches_the_object()
    {
        _camera.Tag = "Untagged";
        var holder = _host.Engine.CreateObject("culler");
        holder.Placement.Position = new Vector3(0, 0, 100);
        Culler(holder, 30);
        Culler(holder, 30);

        _host.RunFrames(3);
        _camera.Tag = Tags.MainCamera;
        _host.RunFrames(3);

        Assert.True(_furniture.ActiveSelf);
        Assert.Null(holder.GetComponent<GameobjectOptimize>());
        Assert.Empty(_host.Engine.Log.Entries);
    }

    [Fact]
    public void Hiding_its_own_object_stops_it_so_the_object_stays_hidden()
    {
        var culler = Culler(_furniture, 30);
        _camera.Placement.Position = new Vector3(0, 0, -40);
        _host.RunFrame();
        Assert.False(_furniture.ActiveSelf);

        _camera.Placement.Position = Vector3.Zero;
        _host.RunFrames(5);

        Assert.False(_furniture.ActiveSelf);
        Assert.False(culler.IsActiveAndEnabled);
    }
}
