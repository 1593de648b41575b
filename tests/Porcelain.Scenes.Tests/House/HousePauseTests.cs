using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;
using Porcelain.Soak;
using Porcelain.TestSupport.Players;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The pause holds the play: under the pause panel, under the pause that losing the focus forces and behind an
/// advert's card, the player's keys reach nothing of the play in the house, and nothing pressed there acts once the
/// game goes on. One Escape closes the topmost thing and nothing under it.
/// </summary>
public sealed class HousePauseTests
{
    private const string AdUnit = "house-card";

    // A real key stays down for a few frames: only its first may count.
    private const int KeyFrames = 5;

    private readonly HeadlessHost _host;
    private readonly HouseParts _parts;
    private readonly SimulatedAdNetwork _network;
    private readonly HouseDoor _bedroomDoor;

    public HousePauseTests()
    {
        HouseParts? parts = null;
        _host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(SceneIds.House, kit => parts = HouseScene.Build(kit, monsters: false))),
            frameTime: 0.02f, adSdk: engine => new SimulatedAdNetwork(engine, new AdNetworkSettings { FillRate = 1, CloseDelay = 5, Seed = 3 }));
        _network = (SimulatedAdNetwork)AdSdk.Of(_host.Engine);
        _host.Engine.Start(0);
        _parts = parts!;
        var bedroom = _parts.Plan.Spawn.Room;
        _bedroomDoor = _parts.Doors.First(d => d.Opening.Kind == OpeningKind.Door && (d.Opening.RoomA == bedroom || d.Opening.RoomB == bedroom));
    }

    public enum Hold { PausePanel, FocusLoss, Advert }

    private Vector3 Feet => _parts.Rig.Body.Placement.Position;

    private (bool Light, bool DoorOpen, bool Paused, bool Panel, float TimeScale, bool Card) Game() =>
        (_parts.Run.Flashlight.onLight, _bedroomDoor.Door.Door.isOpen, PauseMenu.PauseGame, _parts.Panels.PausePanel.ActiveSelf,
            _host.Engine.Time.TimeScale, _network.Shown is not null);

    private (Quaternion Body, Quaternion Camera, float Zoom, bool Crouched) Pose() =>
        (_parts.Rig.Body.Placement.Rotation, _parts.Rig.Camera.Placement.Rotation, _parts.Rig.Zoom.currentZoom, _parts.Rig.Crouch.IsCrouched);

    // Up to the shut bedroom door and facing it, where E would open it.
    private void StandAtTheBedroomDoor()
    {
        var doorway = _bedroomDoor.Door.Door.SceneObject.Placement.Position;
        var inside = _parts.Plan.Room(_parts.Plan.Spawn.Room).Area.Centre.OnFloor();
        var driver = new ScriptedPlayer(_host);
        var before = doorway + Vector3.Normalize(inside - doorway) with { Y = 0 } * 1.3f;
        Assert.Null(driver.WalkTo(before with { Y = Feet.Y }));
        Assert.Null(driver.Face(doorway));
        _host.RunSeconds(0.5f);
        Assert.True(_parts.Hud.Prompt.SceneObject.ActiveInHierarchy, "the door's prompt does not show");
    }

    private void PressLikeAPlayer(Key key)
    {
        _host.Input.Hold(key);
        _host.RunFrames(KeyFrames);
        _host.Input.Release(key);
        _host.RunFrame();
    }

    private void Begin(Hold hold)
    {
        switch (hold)
        {
            case Hold.PausePanel:
                PressLikeAPlayer(Key.Escape);
                break;
            case Hold.FocusLoss:
                _host.Engine.Application.SetFocus(false);
                _host.RunFrame();
                _host.Engine.Application.SetFocus(true);
                _host.RunFrame();
                break;
            case Hold.Advert:
                _network.InitializeSdk();
                _host.RunSeconds(1);
                _network.LoadInterstitial(AdUnit);
                _host.RunSeconds(2);
                _network.ShowInterstitial(AdUnit);
                _host.RunFrame();
                break;
        }
    }

    // F, E, Jump three times, then walking, looking about, crouching and zooming at once; Jump is still held at the
    // end. Whether the body crouched meanwhile.
    private bool PlayUnderIt()
    {
        _host.Input.Press(Key.F);
        _host.RunFrames(2);
        _host.Input.Press(Key.E);
        _host.RunFrames(2);
        for (var i = 0; i < 3; i++)
        {
            _host.Input.PressButton(AxisNames.Jump);
            _host.RunFrames(2);
        }
        _host.Input.SetAxis(AxisNames.Vertical, 1);
        _host.Input.SetAxis(AxisNames.MouseX, 4);
        _host.Input.Hold(Key.LeftControl);
        var crouched = false;
        for (var i = 0; i < 20; i++)
        {
            _host.Input.Scroll(2);
            _host.RunFrame();
            crouched |= _parts.Rig.Crouch.IsCrouched;
        }
        _host.Input.SetAxis(AxisNames.Vertical, 0);
        _host.Input.SetAxis(AxisNames.MouseX, 0);
        _host.Input.Release(Key.LeftControl);
        _host.Input.HoldButton(AxisNames.Jump);
        _host.RunFrame();
        return crouched;
    }

    [Theory]
    [InlineData(Hold.PausePanel)]
    [InlineData(Hold.FocusLoss)]
    [InlineData(Hold.Advert)]
    public void Nothing_pressed_under_the_pause_or_an_advert_acts_then_or_after_and_one_escape_ends_it(Hold hold)
    {
        StandAtTheBedroomDoor();
        var (light, pose, feet) = (_parts.Run.Flashlight.onLight, Pose(), Feet);

        Begin(hold);
        Assert.True(PauseMenu.PauseGame || _network.Shown is not null, $"the {hold} does not hold the game");
        var crouched = PlayUnderIt();
        Assert.Equal((light, false, false, pose), (_parts.Run.Flashlight.onLight, _bedroomDoor.Door.Door.isOpen, crouched, Pose()));

        // The card's countdown runs out first; then one press of Escape ends the hold, and only the hold.
        if (hold == Hold.Advert) _host.RunSeconds(5);
        PressLikeAPlayer(Key.Escape);
        var highest = Feet.Y;
        for (var i = 0; i < 60; i++)
        {
            _host.RunFrame();
            highest = MathF.Max(highest, Feet.Y);
        }
        _host.Input.ReleaseButton(AxisNames.Jump);

        Assert.Equal((light, false, false, false, 1f, false), Game());
        Assert.Equal(pose, Pose());
        Assert.True(highest - feet.Y < 0.05f, $"the body rose {highest - feet.Y:0.00} m after the {hold}");
        Assert.True(Vector3.Distance(feet, Feet) < 0.05f, $"the body moved from {feet} to {Feet}");

        // The same keys act once the game goes on.
        _host.Input.Press(Key.E);
        _host.Input.PressButton(AxisNames.Jump);
        for (var i = 0; i < 30; i++)
        {
            _host.RunFrame();
            highest = MathF.Max(highest, Feet.Y);
        }
        Assert.True(_bedroomDoor.Door.Door.isOpen, "E does not open the door after the pause");
        Assert.True(highest - feet.Y > 0.2f, "Jump does not lift the body after the pause");
    }

    [Fact]
    public void The_pause_panels_keys_still_work_and_escape_steps_back_from_the_controls_to_the_pause_panel_before_it_resumes()
    {
        _host.RunFrames(10);
        PressLikeAPlayer(Key.Escape);
        // Down to the first button, Shift+Tab round to the last, More settings, and Enter: the play's Shift is the menus' too.
        PressLikeAPlayer(Key.DownArrow);
        _host.Input.Hold(Key.LeftShift);
        PressLikeAPlayer(Key.Tab);
        _host.Input.Release(Key.LeftShift);
        Assert.Equal("PauseSettings", Engine.UI.UiSystem.Of(_host.Engine).Focused?.SceneObject.Name);
        PressLikeAPlayer(Key.Enter);
        ButtonPress.Click(_host, "ControlsButton");

        var shown = new List<(bool Controls, bool Settings, bool Panel, bool Paused)>();
        for (var i = 0; i < 4; i++)
        {
            shown.Add((Shown("ControlsPage"), Shown("PlayerSettingsPanel"), _parts.Panels.PausePanel.ActiveSelf, PauseMenu.PauseGame));
            PressLikeAPlayer(Key.Escape);
        }
        shown.Add((Shown("ControlsPage"), Shown("PlayerSettingsPanel"), _parts.Panels.PausePanel.ActiveSelf, PauseMenu.PauseGame));

        Assert.Equal([(true, false, true, true), (false, true, true, true), (false, false, true, true), (false, false, false, false),
            (false, false, true, true)], shown);
    }

    private bool Shown(string name) =>
        _parts.Panels.PausePanel.GetComponentsInChildren<Engine.UI.Image>(includeInactive: true)
            .Single(i => i.SceneObject.Name == name).SceneObject.ActiveInHierarchy;
}
