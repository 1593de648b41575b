/*
 * Checks the collecting of rolls, the two gates that open on the count, the gate's prompt and the
 * ending volume. TakeRolls does the walking: it places rolls, moves the player onto them for one
 * physics step and takes him away again. Tests set the picker's count directly to start close to a
 * threshold. The 30 gate is driven by a PaperBool beside the counter on the player, the 45 gate by
 * the picker itself.
 */
using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Run;

public sealed class ToiletPaperTests
{
    private static readonly Vector3 Shelf = new(3, 0, 0);

    /// <summary>Lays <paramref name="count"/> rolls on one spot, lets them settle in, then walks the player onto them in one step.</summary>
    private static List<Porcelain.Engine.Core.SceneObject> TakeRolls(RunRig rig, int count, Vector3 at)
    {
        // The rolls share one spot and the rig's frame is one physics step, so they are taken
        // together in the step that brings the player there.
        var rolls = Enumerable.Range(0, count).Select(_ => rig.Roll(at)).ToList();
        rig.RunFrame();
        rig.MoveTo(at);
        rig.RunFrame();
        // Leaving the spot lets a later call lay rolls there without the player already standing
        // in them.
        rig.MoveTo(RunRig.Away);
        rig.RunFrame();
        return rolls;
    }

    [Fact]
    public void A_roll_counts_one_with_a_sound_shows_the_count_and_goes()
    {
        var rig = new RunRig();
        rig.RunFrames(5);
        Assert.Equal("rolls", rig.RollText.Value);

        var rolls = TakeRolls(rig, 1, Shelf);

        Assert.Equal((1f, "1"), (rig.Picker._toiletPaper, rig.RollText.Value));
        Assert.Equal(["roll"], rig.Sounds.Clips);
        Assert.True(rolls[0].IsRemoved);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_30_gate_opens_at_the_thirtieth_roll_and_stays_open_after()
    {
        var rig = new RunRig();
        // Two single rolls bring the count to 29, where the gate is still shut, and then to 30.
        rig.Picker._toiletPaper = 28;
        TakeRolls(rig, 1, Shelf);
        Assert.False(rig.Gate30.GetBool(AnimationParameters.IsOpen));

        TakeRolls(rig, 1, Shelf);
        Assert.True(rig.Gate30.GetBool(AnimationParameters.IsOpen));

        // Going on to 32 shows that the gate is not shut again once the count has passed 30, while
        // the 45 gate stays shut.
        TakeRolls(rig, 2, Shelf * 2);
        Assert.Equal((32f, true, false), (rig.Picker._toiletPaper, rig.Gate30.GetBool(AnimationParameters.IsOpen), rig.Gate45.GetBool(AnimationParameters.IsOpen)));
    }

    [Fact]
    public void Two_rolls_in_one_physics_step_jump_from_29_to_31_and_the_30_gate_never_opens()
    {
        var rig = new RunRig();
        rig.Picker._toiletPaper = 29;

        // Both rolls count within one step, so no frame sees the count at 30. The 30 gate wants
        // exactly that number, and the 20 further frames at 31 do not open it.
        TakeRolls(rig, 2, Shelf);
        rig.RunFrames(20);

        Assert.Equal(("31", false), (rig.RollText.Value, rig.Gate30.GetBool(AnimationParameters.IsOpen)));
    }

    /// <summary>
    /// Unlike the 30 gate, this one takes any count from 45 up: 43 + 1 = 44 stays shut, while 44 +
    /// 3 = 47 opens it although 45 itself was passed over.
    /// </summary>
    [Theory]
    [InlineData(43, 1, false)]
    [InlineData(44, 1, true)]
    [InlineData(44, 3, true)]
    [InlineData(60, 1, true)]
    public void The_45_gate_opens_at_45_rolls_or_any_count_beyond(int before, int taken, bool open)
    {
        var rig = new RunRig();
        rig.Picker._toiletPaper = before;

        TakeRolls(rig, taken, Shelf);

        Assert.Equal(open, rig.Gate45.GetBool(AnimationParameters.IsOpen));
        Assert.False(rig.Gate30.GetBool(AnimationParameters.IsOpen));
    }

    [Fact]
    public void Only_the_collector_takes_rolls_and_it_counts_nothing_but_rolls()
    {
        var rig = new RunRig();
        var roll = rig.Roll(Shelf);
        // A solid body, not a contact volume, so that it does meet the roll's trigger and is
        // turned down for not being the collector.
        var monster = rig.Walker(Tags.Enemy1, Shelf * 3, contactVolume: false);
        var other = rig.Volume("Box", Shelf * 5, "Untagged");
        rig.RunFrame();

        monster.Placement.Position = Shelf;
        // The player enters an untagged box in the same frames, which must neither count nor be
        // removed.
        rig.MoveTo(Shelf * 5);
        rig.RunFrames(5);

        Assert.False(roll.IsRemoved);
        Assert.False(other.IsRemoved);
        Assert.Equal((0f, "rolls"), (rig.Picker._toiletPaper, rig.RollText.Value));
    }

    [Theory]
    [InlineData(false, null, "Press [E] to <color=green>open</color> the door")]
    [InlineData(true, null, "Press [E] to <color=red>close</color> the door")]
    [InlineData(true, Language.Russian, "Нажмите [E], чтобы <color=red>закрыть</color> дверь")]
    public void The_gate_prompt_follows_its_flag_in_the_chosen_language(bool isOpen, Language? language, string prompt)
    {
        var rig = new RunRig();
        // A null language leaves the preference unset, and the prompt is then in English.
        if (language is { } chosen) LocalizationManager.Choose(rig.Engine.Preferences, chosen);
        var gate = rig.Engine.CreateObject("gate").AddComponent<PaperBool>();
        gate.isOpen = isOpen;
        // Read before any frame runs, so this gate, which has no counter on its object, logs no
        // error first.
        Assert.Equal(prompt, gate.GetDescription());
    }

    [Fact]
    public void A_paper_gate_on_an_object_without_a_counter_meets_the_error_every_frame_and_stays_shut()
    {
        var rig = new RunRig();
        var gate = rig.Gate("StrayGate");
        rig.Engine.CreateObject("stray").AddComponent<PaperBool>().m_Animator = gate;
        // The player's counter stands at 30, yet the stray gate stays shut: it looks for a counter
        // on its own object only.
        rig.Picker._toiletPaper = 30;

        rig.RunFrames(3);

        // One error for each of the three frames; the PaperBool on the player has its counter and
        // adds none.
        Assert.Equal(3, rig.Errors.Count(e => e.Contains("PaperBool")));
        Assert.False(gate.GetBool(AnimationParameters.IsOpen));
    }

    [Fact]
    public void The_player_entering_the_ending_volume_ends_the_run_and_a_monster_does_not()
    {
        var rig = new RunRig();
        var endScreen = rig.Engine.CreateObject("EndScreen");
        endScreen.SetActive(false);
        rig.Ending(Shelf, endScreen);
        var monster = rig.Walker(Tags.Enemy2, Shelf * 3, contactVolume: false);
        rig.Engine.Input.CursorLock = CursorLockState.Locked;
        rig.RunFrame();

        // The monster goes in first and stays for three frames, so an ending set off by just any
        // body would show before the player arrives.
        monster.Placement.Position = Shelf;
        rig.RunFrames(3);
        Assert.Equal((false, true), (endScreen.ActiveSelf, rig.Body.ActiveSelf));

        rig.MoveTo(Shelf);
        rig.RunFrame();
        // The ending hides the player and frees the cursor, but time keeps running and the scene
        // stays loaded.
        Assert.Equal((true, false, CursorLockState.Unlocked, 1f, 0),
            (endScreen.ActiveSelf, rig.Body.ActiveSelf, rig.Engine.Input.CursorLock, rig.Engine.Time.TimeScale, rig.Engine.Scenes.ActiveIndex));
    }
}
