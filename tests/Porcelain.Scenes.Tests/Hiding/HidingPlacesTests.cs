/*
 * Drives the house with scripted key presses and waits, then reads the result from the prompt, the
 * camera, the flashlight and the player's body. Each test builds its own house, so no state
 * carries over between cases. The scripted player's Face and the house's GetIn return null on
 * success and a description of the trouble otherwise, which is why they are wrapped in
 * Assert.Null. The usual order is to stand before a place, get in, act, and check that everything
 * hiding changed is back.
 */
using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.UI;
using Porcelain.Game.Hiding;
using Porcelain.Game.Interaction;
using Porcelain.Game.Localisation;
using Porcelain.Game.Nights;
using Porcelain.Game.Run;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Rig;
using Porcelain.Soak;

namespace Porcelain.Scenes.Tests.Hiding;

/// <summary>
/// The hiding places of the house as a player meets them: inert furniture on Classic; on the other nights E takes the
/// player in and out with a prompt that says so, the view moves into the place and the body rests, and nothing stays
/// half hidden after a pull, a pause, a death or a retry.
/// </summary>
public sealed class HidingPlacesTests
{
    [Fact]
    public void The_house_has_at_least_eight_hiding_places_of_every_kind_each_in_a_piece_the_plan_names()
    {
        var house = HidingHouse.On(Night.Normal);

        var kinds = house.Places.Select(house.KindOf).ToList();
        Assert.True(kinds.Count >= 8, $"only {kinds.Count} hiding places");
        // Superset takes the required set first, so further kinds may turn up without failing, but
        // each of these four must be there at least once.
        Assert.Superset(new HashSet<FurnitureKind> { FurnitureKind.Wardrobe, FurnitureKind.Bed, FurnitureKind.Cupboard, FurnitureKind.Bath }, kinds.ToHashSet());
        // Ties the built places to the plan: a place named in the plan but not built, or built
        // without being named, makes the counts differ.
        Assert.Equal(house.Parts.Plan.HidingPlaces.Count, kinds.Count);
    }

    /// <summary>
    /// A null text stands for a night without hiding: looking inside must show no prompt, and E
    /// there must change nothing. The three languages are spread over the other nights rather than
    /// crossed with them.
    /// </summary>
    [Theory]
    [InlineData(Night.Classic, Language.English, null)]
    [InlineData(Night.Normal, Language.English, "Press [E] to <color=green>hide</color> in the wardrobe")]
    [InlineData(Night.Practice, Language.Russian, "Нажмите [E], чтобы <color=green>спрятаться</color> в шкафу")]
    [InlineData(Night.Hard, Language.Chinese, "按 [E] <color=green>躲进</color>衣柜")]
    public void The_wardrobe_opens_and_shuts_as_ever_and_only_outside_Classic_does_a_look_inside_offer_to_hide(Night night, Language language, string? hide)
    {
        var house = HidingHouse.On(night);
        LocalizationManager.Choose(house.Host.Engine.Preferences, language);
        var wardrobe = house.First(FurnitureKind.Wardrobe);
        var door = wardrobe.wings[0];
        // Measured while the door is shut. Once it has swung its collider lies elsewhere, so the
        // Classic branch below measures the centre again instead of using this one.
        var front = door.SceneObject.GetComponent<Collider>()!.WorldBounds.Center;
        house.StandBefore(wardrobe);

        Assert.Null(house.Player.Face(front));
        house.Player.Wait(0.1f);
        Assert.Equal(PromptTexts.Wardrobe.For(false, language), house.Prompt);
        house.Player.Press(Key.E);
        // Gives the leaf time to swing out of the line of sight before the player looks inside.
        house.Player.Wait(1f);
        Assert.True(door.objectOpen);

        Assert.Null(house.Player.Face(HidingHouse.Inside(wardrobe)));
        house.Player.Wait(0.1f);
        Assert.Equal(hide, house.Prompt);
        house.Player.Press(Key.E);
        house.Player.Wait(0.1f);
        Assert.Equal(hide is not null, house.Concealment.IsHidden);
        // One press must do one thing: the E that hides the player must not also reach the door,
        // which listens to the same key.
        Assert.True(door.objectOpen, "the press that hid the player also shut the wardrobe");
        if (hide is null)
        {
            // The swung door is still shut by E, as ever.
            Assert.Null(house.Player.Face(door.SceneObject.GetComponent<Collider>()!.WorldBounds.Center));
            house.Player.Wait(0.1f);
            Assert.Equal(PromptTexts.Wardrobe.For(true, language), house.Prompt);
            house.Player.Press(Key.E);
            Assert.False(door.objectOpen);
        }
        else
        {
            // Once hidden, the prompt comes from the hiding texts in their true form, no longer
            // from the door's.
            Assert.Equal(HidingTexts.Wardrobe.For(true, language), house.Prompt);
        }
    }

    public enum WayOut { E, PulledOut }

    /// <summary>
    /// Both ways out run through the same checks for each kind: E goes through the player's input,
    /// while PulledOut calls Leave directly with no key pressed.
    /// </summary>
    [Theory]
    [InlineData(FurnitureKind.Wardrobe, WayOut.E)]
    [InlineData(FurnitureKind.Wardrobe, WayOut.PulledOut)]
    [InlineData(FurnitureKind.Bed, WayOut.E)]
    [InlineData(FurnitureKind.Bed, WayOut.PulledOut)]
    [InlineData(FurnitureKind.Cupboard, WayOut.E)]
    [InlineData(FurnitureKind.Cupboard, WayOut.PulledOut)]
    [InlineData(FurnitureKind.Bath, WayOut.E)]
    [InlineData(FurnitureKind.Bath, WayOut.PulledOut)]
    public void Inside_the_player_sees_from_the_place_in_the_dark_and_cannot_move_and_comes_out_standing_before_it(FurnitureKind kind, WayOut way)
    {
        var house = HidingHouse.On(Night.Normal);
        var (rig, flashlight) = (house.Parts.Rig, house.Parts.Run.Flashlight);
        var place = house.First(kind);
        house.StandBefore(place);
        // Lit before getting in, so that the dark inside shows hiding puts the flashlight out and
        // not merely that it was never on.
        house.Player.Press(Key.F);
        Assert.True(flashlight.onLight);

        Assert.Null(house.GetIn(place));
        // The eye is given in the place's own space; turned into world space it can be compared
        // with the camera, and the same point serves again after the attempts to move.
        var eye = place.Placement.TransformPoint(place.eye);
        Assert.True(Vector3.Distance(eye, rig.Camera.Placement.Position) < 0.01f, $"the eye is at {rig.Camera.Placement.Position}, not in the place at {eye}");
        Assert.False(flashlight.onLight || flashlight.Light.ActiveSelf, "the flashlight still shines inside");
        Assert.True(house.Parts.Hud.Canvas.ActiveInHierarchy);
        Assert.True(rig.Body.GetComponent<PlayerHiding>()!.view.SceneObject.ActiveInHierarchy, "no view from inside over the screen");

        // Everything a player would try: walk, run, jump, crouch, light up, and look round as far as the stick goes.
        house.Player.Press(Key.F);
        house.Host.Input.Hold(Key.LeftControl);
        house.Host.Input.Press(Key.Space);
        // Runs with the crouch key still held and the jump just pressed, so the inputs act
        // together. The turn lasts long enough to meet the limit of the view, which the angle
        // check below relies on.
        house.Player.Drift(1, 1, 40, running: true, seconds: 1.5f);
        house.Host.Input.Release(Key.LeftControl);
        house.Player.Wait(0.1f);
        Assert.True(Vector3.Distance(eye, rig.Camera.Placement.Position) < 0.01f, $"the eye moved to {rig.Camera.Placement.Position}");
        Assert.False(flashlight.onLight, "the flashlight came on inside");
        Assert.False(rig.Crouch.IsCrouched);
        var facing = Vector3.Transform(Vector3.UnitZ, place.Looking(0));
        // Angle in degrees between the place's middle direction and the camera, both flattened to
        // the floor so that pitch does not count. A dot product of 0.5 gives 60. The clamp is
        // needed because rounding can push the product just past 1, where Acos returns NaN. The
        // result has no sign, so it does not tell left from right.
        var turned = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(Ground(facing)), Vector2.Normalize(Ground(rig.Camera.Placement.Forward))), -1, 1)) * 180 / MathF.PI;
        // Checked from both sides: a smaller angle means the view could not turn its full arc, a
        // larger one that the arc did not stop it.
        Assert.InRange(turned, place.yawArc - 1, place.yawArc + 1);
        Assert.True(house.Concealment.IsHidden);

        if (way == WayOut.E) house.Player.Press(Key.E);
        else house.Concealment.Leave();
        house.Player.Wait(0.5f);

        Assert.False(house.Concealment.IsHidden);
        Assert.False(rig.Body.GetComponent<PlayerHiding>()!.view.SceneObject.ActiveInHierarchy, "the view from inside outlasts the hiding");
        Assert.True(Vector2.Distance(Ground(place.Out), Ground(rig.Body.Placement.Position)) < 0.1f, $"out at {rig.Body.Placement.Position}, not before the place at {place.Out}");
        // The local height shows that the camera is back at standing height on the body, with
        // nothing left over from the place's eye or the crouch key.
        Assert.InRange(rig.Camera.Placement.LocalPosition.Y, PlayerRig.HeadHeight - 0.01f, PlayerRig.HeadHeight + 0.01f);
        Assert.True(place.CanEnter, "the way in did not open again");
        var outside = rig.Body.Placement.Position;
        house.Player.Drift(0, 1, 0, running: false, seconds: 0.5f);
        // More than 1 m in half a second needs real walking, above 2 m/s on average; settling or
        // sliding after the exit would not pass.
        Assert.True(Vector3.Distance(outside, rig.Body.Placement.Position) > 1, "the player cannot walk after coming out");
        house.Player.Press(Key.F);
        Assert.True(flashlight.onLight, "the flashlight does not come on after coming out");
    }

    public enum Interruption { Pause, Death, Retry }

    /// <summary>
    /// Pause must keep the player hidden, while death and retry must end the hiding. All three
    /// finish at the same check that the body works.
    /// </summary>
    [Theory]
    [InlineData(Interruption.Pause)]
    [InlineData(Interruption.Death)]
    [InlineData(Interruption.Retry)]
    public void A_pause_a_death_or_a_retry_while_hidden_leaves_nobody_half_hidden(Interruption interruption)
    {
        var house = HidingHouse.On(Night.Normal);
        var place = house.First(FurnitureKind.Wardrobe);
        house.StandBefore(place);
        Assert.Null(house.GetIn(place));

        switch (interruption)
        {
            case Interruption.Pause:
                house.Player.Press(Key.Escape);
                Assert.True(PauseMenu.PauseGame);
                // The same key that lets the player out is pressed while paused; it must be
                // neither acted on now nor remembered until the game resumes, hence the second
                // check after the wait.
                house.Player.Press(Key.E);
                Assert.True(house.Concealment.IsHidden, "E under the pause panel let the player out");
                house.Player.Press(Key.Escape);
                Assert.False(PauseMenu.PauseGame);
                house.Player.Wait(0.1f);
                Assert.True(house.Concealment.IsHidden, "the pause let the player out");
                Assert.Equal(HidingTexts.Wardrobe.For(true, Language.English), house.Prompt);
                house.Player.Press(Key.E);
                Assert.False(house.Concealment.IsHidden);
                break;
            case Interruption.Death:
                // Takes the whole of a fresh player's 100 health in one blow, so death comes while
                // the player is still inside.
                house.Parts.Run.Player.TakeDamage(100);
                house.Player.Wait(0.1f);
                Assert.True(house.Parts.Hud.GameOverPanel.ActiveSelf);
                Assert.False(house.Concealment.IsHidden, "the dead player is still hidden");
                Assert.False(house.Hiding.view.SceneObject.ActiveInHierarchy, "the view from inside outlasts the death");
                break;
            case Interruption.Retry:
                var before = house.Parts;
                house.Parts.Run.Player.TakeDamage(100);
                house.Player.Wait(0.1f);
                ButtonPress.Click(house.Host, "GameOverRetryButton");
                house.Player.Wait(0.2f);
                // Retry builds the house anew, so the checks after this read the new parts;
                // without this one they could pass on the old house.
                Assert.NotSame(before, house.Parts);
                Assert.False(house.Concealment.IsHidden);
                Assert.Null(house.Hiding.Inside);
                Assert.False(house.Hiding.view.SceneObject.ActiveInHierarchy);
                // A kinematic body ignores forces and gravity, so the new player would not be
                // moved by physics.
                Assert.False(house.Parts.Rig.Rigidbody.IsKinematic);
                break;
        }
        // Reads the parts afresh, so after a retry it looks at the new rig. It checks the enabled
        // flags only, which holds for a dead player too.
        Assert.True(house.Parts.Rig.Capsule.Enabled && house.Parts.Rig.Movement.Enabled, "the body still rests");
    }

    private static Vector2 Ground(Vector3 v) => new(v.X, v.Z);
}
