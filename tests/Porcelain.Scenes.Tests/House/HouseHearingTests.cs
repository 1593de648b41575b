/*
 * Loads the whole house headless and checks who hears which noise. One group of tests loads the
 * monsters, makes noises with doors or directly through Noises, and reads the place held in a
 * monster's MonsterLead. The other group loads the house without monsters, puts a listening ear at
 * the feet of a ScriptedPlayer, and compares the kinds of noise heard with those expected. Each
 * test loads its own house and runs some frames or seconds before it acts, so nothing carries over
 * from one test to the next.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Input;
using Porcelain.Game.Comfort;
using Porcelain.Game.Enemies;
using Porcelain.Game.Hearing;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Fittings;
using Porcelain.Scenes.House.Hearing;
using Porcelain.Scenes.House.Plan;
using Porcelain.TestSupport.Doubles;
using Porcelain.TestSupport.Players;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Scenes.Tests.House;

/// <summary>
/// The whole house on the nights its monsters listen, in the first moments while they still stand where they start:
/// the player slams the study's doors and walks, runs and creeps, and the monsters near enough go to look.
/// </summary>
public sealed class HouseHearingTests
{
    /// <summary>
    /// The two rooms may be named in either order. Single throws when no door, or more than one,
    /// joins them.
    /// </summary>
    private static HouseDoor Door(HouseParts parts, string room, string other) =>
        parts.Doors.Single(d => (d.Opening.RoomA == room && d.Opening.RoomB == other) || (d.Opening.RoomA == other && d.Opening.RoomB == room));

    /// <summary>
    /// Looks under the roots in turn, inactive objects included, and reads the line of the first
    /// Captions found. First throws if there is none.
    /// </summary>
    private static string CaptionText(HeadlessHost host) =>
        host.Engine.Roots.Select(r => r.GetComponentInChildren<Captions>(true)).First(c => c is not null)!.line.Value;

    /// <summary>
    /// The Classic row uses the nearer door, 4 m away, so its false comes from the night and not
    /// from the distance.
    /// </summary>
    [Theory]
    // The kitchen's monster stands 4 m from the study's door to the kitchen, and 9 m from its door to the corridor,
    // behind the shut kitchen door: a slam carries 14 m, 7 through that door, 10.5 on Hard. The others are far away.
    [InlineData(Night.Normal, TheHouse.Kitchen, true)]
    [InlineData(Night.Normal, TheHouse.Corridor, false)]
    [InlineData(Night.Hard, TheHouse.Corridor, true)]
    [InlineData(Night.Classic, TheHouse.Kitchen, false)]
    public void A_slammed_door_sends_a_monster_close_by_to_look_there_but_not_one_far_away(Night night, string studyDoorTo, bool kitchenHears)
    {
        var (host, parts) = OpenHouse.Load(monsters: true, night);
        // The last assertion reads the caption's text, so captions are switched on before the
        // first frames run.
        GameSettings.Captions.Write(host.Engine.Preferences, true);
        host.RunFrames(5);
        var door = Door(parts, TheHouse.Study, studyDoorTo);

        // Flung open and shut again before it has swung.
        door.Door.Door.Interact();
        // Ten frames pass between the two uses, so they are separate uses yet close enough
        // together to count as a slam.
        host.RunFrames(10);
        door.Door.Door.Interact();
        host.RunFrame();

        var kitchen = parts.Monsters.Single(m => m.Route.RouteTag == TheHouse.WestRoute);
        var lead = kitchen.Monster.GetComponent<MonsterLead>();
        // A monster with no MonsterLead and one whose lead holds no place both count as not having
        // heard.
        Assert.Equal(kitchenHears, lead?.Place is not null);
        if (kitchenHears)
        {
            Assert.Equal(LeadKind.Heard, lead!.Kind);
            // The lead points at the door's own position, to within a centimetre, and not at the
            // player who used it.
            Assert.True(Vector3.Distance(door.Door.Root.Placement.Position, lead.Place!.Value) < 0.01f);
        }
        Assert.All(parts.Monsters.Where(m => m != kitchen), m => Assert.Null(m.Monster.GetComponent<MonsterLead>()?.Place));
        Assert.Equal(kitchenHears, CaptionText(host).Contains("a monster heard a door slam"));
    }

    [Fact]
    public void A_slammed_door_lures_the_kitchen_monster_to_it_to_search_and_then_back_to_its_patrol()
    {
        var (host, parts) = OpenHouse.Load(monsters: true, Night.Hard);
        host.RunFrames(5);
        var door = Door(parts, TheHouse.Study, TheHouse.Kitchen);
        var kitchen = parts.Monsters.Single(m => m.Route.RouteTag == TheHouse.WestRoute).Monster;
        var animator = kitchen.GetComponent<AnimationController>()!;
        var doorway = door.Door.Root.Placement.Position;

        door.Door.Door.Interact();
        host.RunFrames(10);
        door.Door.Door.Interact();

        var states = new List<string>();
        var nearest = float.PositiveInfinity;
        // The monster starts out patrolling, so Patrol ends the loop only once LookAbout has been
        // seen. If that never happens, the loop gives up after 40 seconds of game time and the
        // assertions below fail.
        for (var t = 0f; t < 40 && !(states.Contains(AnimationStates.LookAbout) && states[^1] == AnimationStates.Patrol); t += host.FrameTime)
        {
            host.RunFrame();
            var state = animator.GetCurrentStateInfo(0).Name;
            // Only changes of state are kept, so the list reads as the order in which states were
            // entered, and IndexOf gives the first entry into one.
            if (states.Count == 0 || states[^1] != state) states.Add(state);
            // Heights are set to zero on both sides, so only the distance across the floor counts.
            nearest = Math.Min(nearest, Vector3.Distance(kitchen.Placement.Position with { Y = 0 }, doorway with { Y = 0 }));
        }

        Assert.Contains(AnimationStates.Search, states);
        // IndexOf gives -1 for a state never entered, so a missing LookAbout fails here too, and
        // the message shows the whole sequence.
        Assert.True(states.IndexOf(AnimationStates.Search) < states.IndexOf(AnimationStates.LookAbout), string.Join(" > ", states));
        Assert.Equal(AnimationStates.Patrol, states[^1]);
        Assert.True(nearest < 1.5f, $"the monster came no nearer than {nearest:0.0} m to the slammed door");
        // Back on patrol, the monster must have dropped the place, or it would still have
        // somewhere to go and look.
        Assert.Null(kitchen.GetComponent<MonsterLead>()!.Place);
    }

    [Fact]
    public void A_door_used_once_at_a_walk_is_not_heard()
    {
        var (host, parts) = OpenHouse.Load(monsters: true, Night.Hard);
        host.RunFrames(5);

        Door(parts, TheHouse.Study, TheHouse.Kitchen).Door.Door.Interact();
        host.RunFrames(60);

        Assert.All(parts.Monsters, m => Assert.Null(m.Monster.GetComponent<MonsterLead>()!.Place));
    }

    [Fact]
    public void Making_and_hearing_a_noise_through_the_house_allocates_nothing()
    {
        var (host, parts) = OpenHouse.Load(monsters: true, Night.Hard);
        host.RunFrames(5);
        var noises = Noises.Of(host.Engine);
        var doorway = Door(parts, TheHouse.Study, TheHouse.Corridor).Door.Root.Placement.Position;
        // One noise is made before measuring, so work done only the first time, such as compiling
        // the methods, is not counted.
        noises.Make(doorway, NoiseKind.DoorSlam);

        // Now and then the runtime books the rest of an allocation block to a thread that allocated nothing: the least of three rounds.
        var least = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++) noises.Make(doorway, NoiseKind.DoorSlam);
            // An allocation made on every call would show in all three rounds, so taking the least
            // cannot hide it.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
        // Shows that the noises reached a listener: zero bytes would prove little if nobody had
        // heard them.
        Assert.NotNull(parts.Monsters.Single(m => m.Route.RouteTag == TheHouse.WestRoute).Monster.GetComponent<MonsterLead>()!.Place);
    }

    [Fact]
    public void Every_monster_listens_and_so_does_one_its_spawner_makes_anew_but_never_a_template()
    {
        var (host, parts) = OpenHouse.Load(monsters: true, Night.Normal);
        host.RunFrames(2);
        var noises = Noises.Of(host.Engine);
        // The templates exist by now as well, so an equal count means that none of them listens.
        Assert.Equal(parts.Monsters.Count, noises.Listening);

        var copy = host.Engine.Instantiate(parts.Monsters[0].Template.Template);
        copy.Placement.Position = Door(parts, TheHouse.Study, TheHouse.Kitchen).Door.Root.Placement.Position;
        // The copy gets two frames to begin listening before the noise is made.
        host.RunFrames(2);
        // Made at the copy's own position, so the distance is zero and even a footstep's reach is
        // enough.
        noises.Make(copy.Placement.Position, NoiseKind.Footstep);

        Assert.Equal(parts.Monsters.Count + 1, noises.Listening);
        Assert.NotNull(copy.GetComponent<MonsterLead>()!.Place);
    }

    public enum Gait { Walk, Run, Creep, Jump }

    [Theory]
    [InlineData(Gait.Walk, new[] { NoiseKind.Footstep })]
    [InlineData(Gait.Run, new[] { NoiseKind.Running })]
    [InlineData(Gait.Creep, new NoiseKind[0])]
    [InlineData(Gait.Jump, new[] { NoiseKind.Landing })]
    public void Walking_makes_footsteps_running_loud_ones_a_jump_a_landing_and_creeping_nothing(Gait gait, NoiseKind[] made)
    {
        var (host, _) = OpenHouse.Load(monsters: false, Night.Normal);
        host.RunSeconds(1);
        var driver = new ScriptedPlayer(host);
        var heard = Heard(host, driver);

        if (gait == Gait.Creep) host.Input.Hold(Key.LeftControl);
        if (gait == Gait.Jump) host.Input.PressButton(AxisNames.Jump);
        // The driver returns null when nothing went wrong. A jump gets 1.5 seconds standing still,
        // long enough to come down again, so that the landing is heard and no footsteps are.
        Assert.Null(gait == Gait.Jump ? driver.Wait(1.5f) : driver.Drift(0, 1, 0, running: gait == Gait.Run, seconds: 0.5f));

        // Half a second may hold several steps, so repeats are dropped and only the kinds are
        // compared.
        Assert.Equal(made, heard.Distinct());
    }

    public enum Use { Flashlight, DoorAtAWalk, DoorRunning, DoorTwiceInAMoment, DoorTwiceApart, Wardrobe }

    [Theory]
    [InlineData(Use.Flashlight, new[] { NoiseKind.FlashlightSwitch })]
    [InlineData(Use.DoorAtAWalk, new NoiseKind[0])]
    [InlineData(Use.DoorRunning, new[] { NoiseKind.DoorSlam })]
    [InlineData(Use.DoorTwiceInAMoment, new[] { NoiseKind.DoorSlam })]
    [InlineData(Use.DoorTwiceApart, new NoiseKind[0])]
    [InlineData(Use.Wardrobe, new[] { NoiseKind.Furniture })]
    public void The_flashlight_a_slammed_door_and_furniture_make_noise_and_a_door_used_at_a_walk_none(Use use, NoiseKind[] made)
    {
        var (host, parts) = OpenHouse.Load(monsters: false, Night.Normal);
        host.RunSeconds(1);
        var driver = new ScriptedPlayer(host);
        var heard = Heard(host, driver);
        var door = Door(parts, TheHouse.Bedroom, TheHouse.Corridor).Door.Door;

        switch (use)
        {
            case Use.Flashlight: driver.Press(Key.F); break;
            case Use.DoorAtAWalk: door.Interact(); break;
            case Use.DoorRunning:
                host.Input.Hold(Key.LeftShift);
                driver.Wait(0.1f);
                door.Interact();
                break;
            case Use.DoorTwiceInAMoment or Use.DoorTwiceApart:
                door.Interact();
                // The same two uses make a slam 0.5 seconds apart and no noise 2 seconds apart.
                driver.Wait(use == Use.DoorTwiceApart ? 2f : 0.5f);
                door.Interact();
                break;
            case Use.Wardrobe:
                // The click is sent straight to the wardrobe's first moving piece, so the player
                // need not walk up and aim at it.
                parts.Furniture.First(f => f.Piece.Kind == FurnitureKind.Wardrobe).Opening!.Pieces[0].SceneObject.SendMessage("ObjectClicked");
                break;
        }
        driver.Wait(0.1f);

        Assert.Equal(made, heard.Distinct());
    }

    [Fact]
    public void A_walk_from_the_bedroom_to_the_kitchen_opening_its_doors_on_the_way_is_footsteps_and_the_studys_creaky_board()
    {
        var (host, _) = OpenHouse.Load(monsters: false, Night.Normal);
        host.RunSeconds(1);
        // The path is planned over a house whose doors stand open, while the driver opens the shut
        // ones in the house being played.
        var driver = new ScriptedPlayer(host, OpenHouse.Opened().Grid.FindPath);
        var heard = Heard(host, driver);

        Assert.Null(driver.WalkTo(TheHouse.Plan.Ground(new RoomPoint(TheHouse.Kitchen, 2, 5)).OnFloor()));

        // Three doors are opened on the way, yet the kinds below include no DoorSlam: opening them
        // at a walk stays silent.
        Assert.Equal(3, driver.Opened.Count);
        // Sorted by enum value, so it does not matter which of the two was heard first.
        Assert.Equal([NoiseKind.Footstep, NoiseKind.Floorboard], heard.Distinct().Order());
        Assert.Equal(1, heard.Count(k => k == NoiseKind.Floorboard));
    }

    // What an ear that keeps at the player's feet hears of them.
    private static List<NoiseKind> Heard(HeadlessHost host, ScriptedPlayer driver)
    {
        var ear = ListeningMonster.Create(host.Engine, "ear at the feet");
        ear.Placement.Position = driver.Feet;
        // The ear moves along with the player, so distance does not decide what it hears.
        driver.FramePlayed += () => ear.Placement.Position = driver.Feet;
        var heard = new List<NoiseKind>();
        // Repeats are kept, so callers can either count one kind or reduce the list with Distinct.
        Noises.Of(host.Engine).Heard += (_, kind) => heard.Add(kind);
        return heard;
    }

    [Theory]
    [InlineData(Night.Normal, 1)]
    [InlineData(Night.Classic, 0)]
    public void A_creaky_board_in_the_corridor_creaks_once_as_the_player_walks_over_it_for_the_player_and_the_monsters(Night night, int creaks)
    {
        var device = new RecordingAudioDevice();
        var (host, parts) = OpenHouse.Load(monsters: false, night, device);
        var board = parts.Plan.Ground(new RoomPoint(TheHouse.Corridor, 4, 1)).OnFloor();
        // The start is moved before the first second runs. The player begins 1.5 m to one side of
        // the board and walks to 1.5 m past it, crossing it once.
        parts.Rig.Start.Placement.Position = board - new Vector3(1.5f, 0, 0);
        host.RunSeconds(1);
        var driver = new ScriptedPlayer(host);
        var heard = Heard(host, driver);
        var sounded = new List<Vector3>();
        host.Engine.Audio.SoundStarted.Subscribe((source, clip) =>
        {
            if (clip.Name == HouseNoises.BoardCreak) sounded.Add(source.Placement.Position);
        });

        Assert.Null(driver.WalkTo(board + new Vector3(1.5f, 0, 0)));
        // The creak is checked as a noise for monsters, as a clip started on the device, and as a
        // sound placed in the house. Each must occur exactly as often as the night calls for,
        // which is not at all on Classic.
        Assert.Equal(creaks, heard.Count(k => k == NoiseKind.Floorboard));
        Assert.Equal(creaks, device.Started.Count(c => c.Name == HouseNoises.BoardCreak));
        Assert.Equal(creaks, sounded.Count);
        // Compared in X and Z only, as the sound's height may differ from the board's.
        Assert.All(sounded, at => Assert.True(Vector2.Distance(new(at.X, at.Z), new(board.X, board.Z)) < 0.01f));
    }
}
