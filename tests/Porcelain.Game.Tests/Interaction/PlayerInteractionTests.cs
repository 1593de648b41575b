/*
 * Checks what the player sees and changes when looking at doors, light switches and furniture.
 * Load builds an eye, a hidden prompt and the player, then lets the test place things ahead; a
 * frame makes the prompt follow what the ray meets, and PressE runs one more frame with the use
 * key down. Tests then compare the prompt text, the object's own flag, its controller's parameter
 * and the sounds playing. Doors and switches answer to PlayerInteraction itself, while furniture
 * is announced through a SimplePlayerUse with its own shorter reach.
 */
using Porcelain.Engine;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Interaction;
using Porcelain.Game.Localisation;
using Porcelain.Game.SoundSettings;
using Porcelain.Game.Vocabulary;
using static Porcelain.Game.Tests.Interaction.InteractionScene;

namespace Porcelain.Game.Tests.Interaction;

public sealed class PlayerInteractionTests
{
    /// <summary>
    /// The prompt names what the next use will do, not how the door stands: "open" means that it is
    /// closed now. The colour markup is part of the compared text.
    /// </summary>
    private const string OpenPrompt = "Press [E] to <color=green>open</color> the door";
    private const string ClosePrompt = "Press [E] to <color=red>close</color> the door";

    private HeadlessHost _host = null!;
    private SceneObject _prompt = null!;
    private Text _text = null!;
    private PlayerInteraction _player = null!;

    /// <summary>
    /// No transitions are added, so tests read the IsOpen parameter and not the current state. The
    /// argument is the value the parameter has before any door writes to it.
    /// </summary>
    private static AnimationGraph DoorGraph(bool isOpenStartsAs = false)
    {
        var graph = new AnimationGraph();
        graph.AddBool(AnimationParameters.IsOpen, isOpenStartsAs);
        graph.AddState("Closed");
        graph.AddState("Opened");
        return graph;
    }

    // The eye, the prompt and the player looking through the eye; then whatever the test places ahead.
    private void Load(Action<GameEngine> place)
    {
        _host = InteractionScene.Load(engine =>
        {
            var eye = Eye(engine);
            _prompt = engine.CreateObject("prompt");
            // Hidden from the start, so a prompt that is seen active later must have been shown by
            // the player component.
            _prompt.SetActive(false);
            _text = _prompt.AddComponent<Text>();
            _player = engine.CreateObject("player").AddComponent<PlayerInteraction>();
            _player.mainCam = eye;
            _player.interactionUI = _prompt;
            _player.interactionText = _text;
            // Runs last, so that place can already use _player, as the furniture test does to hand
            // it the hands.
            place(engine);
        });
    }

    /// <summary>
    /// The collider, the door and the controller all sit on one object, the arrangement in which a
    /// ray hit finds the door.
    /// </summary>
    private static Door DoorAhead(GameEngine engine, float distance, bool isOpen = false, AnimationGraph? graph = null)
    {
        var leaf = BoxAhead(engine, "door", distance).SceneObject;
        var door = leaf.AddComponent<Door>();
        door.m_Animator = Controller(leaf, graph ?? DoorGraph());
        door.isOpen = isOpen;
        return door;
    }

    private void PressE()
    {
        _host.Input.Press(Key.E);
        _host.RunFrame();
    }

    /// <summary>
    /// Both distances are tried with a press as well, so the limit holds for the use and not just
    /// for the prompt.
    /// </summary>
    [Theory]
    [InlineData(9.9f, true)]
    [InlineData(10.5f, false)]
    public void A_door_within_ten_units_shows_its_prompt_and_one_beyond_is_out_of_reach(float distance, bool inReach)
    {
        Door door = null!;
        Load(engine => door = DoorAhead(engine, distance));
        _host.RunFrame();
        Assert.Equal(inReach, _prompt.ActiveSelf);

        PressE();

        Assert.Equal(inReach, door.isOpen);
        Assert.Equal(inReach, door.m_Animator.GetBool(AnimationParameters.IsOpen));
    }

    [Fact]
    public void The_frame_of_a_use_still_shows_the_old_prompt_and_a_use_in_the_next_frame_flips_back()
    {
        Door door = null!;
        AudioManager registry = null!;
        Load(engine =>
        {
            registry = Registry(engine);
            door = DoorAhead(engine, 3);
        });
        _host.RunFrame();
        Assert.Equal(OpenPrompt, _text.Value);

        PressE();
        // The text trails the door by one frame: the door is already open here, yet the prompt
        // changes only in the next frame.
        Assert.Equal(OpenPrompt, _text.Value);
        Assert.True(door.isOpen);
        Assert.True(door.m_Animator.GetBool(AnimationParameters.IsOpen));
        // Both sounds are in the registry, so this pair of checks shows that the door picks its
        // own one by name.
        Assert.True(IsPlaying(registry, "Door"));
        Assert.False(IsPlaying(registry, "Switch"));

        _host.RunFrame();
        Assert.Equal(ClosePrompt, _text.Value);

        PressE();
        Assert.False(door.isOpen);
        Assert.False(door.m_Animator.GetBool(AnimationParameters.IsOpen));
    }

    [Fact]
    public void A_door_opened_through_its_controller_alone_offers_to_close_and_the_next_use_closes_it()
    {
        Door door = null!;
        Load(engine => door = DoorAhead(engine, 3));
        _host.RunFrame();

        // As a monster's doorway opens it.
        door.m_Animator.SetBool(AnimationParameters.IsOpen, true);
        _host.RunFrame();
        Assert.Equal(ClosePrompt, _text.Value);

        // The door began with isOpen false. Merely flipping that field would give true, so the
        // false below shows that the use starts from how the controller stands.
        PressE();
        Assert.False(door.isOpen);
        Assert.False(door.m_Animator.GetBool(AnimationParameters.IsOpen));
    }

    /// <summary>
    /// Arrangements in which the ray finds no usable door: nothing there, a wall in the way, or a
    /// door component that is not on the object hit but above or below it.
    /// </summary>
    public enum Layout { NothingAhead, WallBeforeTheDoor, DoorOnTheParent, DoorOnAChild }

    [Theory]
    [InlineData(Layout.NothingAhead)]
    [InlineData(Layout.WallBeforeTheDoor)]
    [InlineData(Layout.DoorOnTheParent)]
    [InlineData(Layout.DoorOnAChild)]
    public void E_on_nothing_usable_does_nothing_and_the_prompt_stays_hidden(Layout layout)
    {
        Door? door = null;
        Load(engine =>
        {
            switch (layout)
            {
                case Layout.WallBeforeTheDoor:
                    // The wall's face is at 2 and the door's at 3, both within ten units, so only
                    // the wall keeps the door from being used.
                    BoxAhead(engine, "wall", 2);
                    door = DoorAhead(engine, 3);
                    break;
                case Layout.DoorOnTheParent:
                    // The frame has no collider of its own; the ray meets the leaf below it, and
                    // the door is not looked for on parents.
                    var frame = engine.CreateObject("frame");
                    door = frame.AddComponent<Door>();
                    door.m_Animator = Controller(frame, DoorGraph());
                    BoxAhead(engine, "leaf", 3, frame);
                    break;
                case Layout.DoorOnAChild:
                    // Here the leaf is hit but the door sits on its child, which is not searched
                    // either.
                    var leaf = BoxAhead(engine, "leaf", 3).SceneObject;
                    var handle = leaf.CreateChild("handle");
                    door = handle.AddComponent<Door>();
                    door.m_Animator = Controller(handle, DoorGraph());
                    break;
            }
        });

        _host.RunFrame();
        PressE();
        _host.RunFrame();

        Assert.False(_prompt.ActiveSelf);
        // With nothing ahead there is no door, so null counts as not open and the prompt and the
        // log carry the test.
        Assert.False(door?.isOpen ?? false);
        Assert.Empty(_host.Engine.Log.Entries);
    }

    /// <summary>
    /// An open door raises the parameter from false to true. A closed one leaves it alone: the
    /// graph's own true survives, which would be false had the door written its state.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_door_that_starts_open_sets_isOpen_before_the_first_frame_and_a_closed_one_writes_nothing(
        bool startsOpen, bool isOpenStartsAs, bool isOpenAfterStart)
    {
        Door door = null!;
        Load(engine => door = DoorAhead(engine, 3, startsOpen, DoorGraph(isOpenStartsAs)));

        _host.RunFrame();

        Assert.Equal(isOpenAfterStart, door.m_Animator.GetBool(AnimationParameters.IsOpen));
        // The prompt goes by the door as its controller stands it.
        Assert.Equal(isOpenAfterStart ? ClosePrompt : OpenPrompt, _text.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_sets_its_lamp_before_the_first_frame_and_each_use_flips_lamp_switch_and_prompt(bool startsOn)
    {
        LightSwitch lightSwitch = null!;
        AudioManager registry = null!;
        Load(engine =>
        {
            registry = Registry(engine);
            var lamp = engine.CreateObject("lamp").AddComponent<Light>();
            // The lamp begins opposite to the switch, so the check after the first frame can pass
            // only if the switch has set it.
            lamp.Enabled = !startsOn;
            var plate = BoxAhead(engine, "switch", 1).SceneObject;
            var graph = new AnimationGraph();
            graph.AddBool(AnimationParameters.IsOn, false);
            graph.AddState("Down");
            lightSwitch = plate.AddComponent<LightSwitch>();
            lightSwitch.m_Light = lamp;
            lightSwitch.l_Animator = Controller(plate, graph);
            lightSwitch.isOn = startsOn;
        });

        _host.RunFrame();
        Assert.Equal(startsOn, lightSwitch.m_Light.Enabled);
        // Even a switch that starts on leaves the parameter at the graph's false; a use is what
        // writes it.
        Assert.False(lightSwitch.l_Animator.GetBool(AnimationParameters.IsOn));
        Assert.Equal(startsOn ? "Press [E] to turn <color=red>off</color> the light." : "Press [E] to turn <color=green>on</color> the light.",
            _text.Value);

        PressE();

        Assert.Equal(!startsOn, lightSwitch.isOn);
        Assert.Equal(!startsOn, lightSwitch.m_Light.Enabled);
        // From on, the use gives false, the value the parameter already had; from off it gives
        // true, which is the case that proves the write.
        Assert.Equal(!startsOn, lightSwitch.l_Animator.GetBool(AnimationParameters.IsOn));
        Assert.True(IsPlaying(registry, "Switch"));
        Assert.False(IsPlaying(registry, "Door"));
    }

    [Fact]
    public void Without_a_sound_registry_a_use_still_does_everything_but_the_sound()
    {
        Door door = null!;
        Load(engine => door = DoorAhead(engine, 3));
        _host.RunFrame();

        PressE();

        // No registry was placed in this scene, so the use has to cope with a null instance and
        // still move the door without logging anything.
        Assert.Null(AudioManager.instance);
        Assert.True(door.m_Animator.GetBool(AnimationParameters.IsOpen));
        Assert.Empty(_host.Engine.Log.Entries);
    }

    /// <summary>
    /// A null language leaves the preference unset and gives English; a null prompt means that
    /// nothing may be shown. The last case lies at 2.4, beyond the hands' 2.3 although well within
    /// the ten units that doors allow.
    /// </summary>
    [Theory]
    [InlineData(2.2f, false, null, "Press [E] to <color=green>open</color> the wardrobe")]
    [InlineData(2.2f, true, null, "Press [E] to <color=red>close</color> the wardrobe")]
    [InlineData(2.2f, false, Language.Russian, "Нажмите [E], чтобы <color=green>открыть</color> шкаф")]
    [InlineData(2.2f, true, Language.Chinese, "按 [E] <color=red>关上</color>衣柜")]
    [InlineData(2.4f, false, Language.Russian, null)]
    public void Furniture_within_the_hands_reach_says_what_the_use_key_does_and_furniture_beyond_says_nothing(
        float distance, bool open, Language? language, string? prompt)
    {
        Load(engine =>
        {
            // Chosen while the scene is built, so the very first prompt is already in that
            // language.
            if (language is { } chosen) LocalizationManager.Choose(engine.Preferences, chosen);
            var hands = engine.CreateObject("hands").AddComponent<SimplePlayerUse>();
            hands.mainCamera = _player.mainCam.SceneObject;
            hands.flashlight = engine.CreateObject("flashlight");
            hands.OpenClose = Key.E;
            // Links the player to the hands, so the prompt can speak for furniture, which carries
            // neither a door nor a switch.
            _player.furnitureUse = hands;
            var piece = BoxAhead(engine, "wardrobe", distance).SceneObject.AddComponent<SimpleOpenClose>();
            piece.prompt = PromptTexts.Wardrobe;
            piece.objectOpen = open;
            Controller(piece.SceneObject, DoorGraph());
        });

        _host.RunFrame();

        Assert.Equal(prompt is not null, _prompt.ActiveSelf);
        // The text matters only when a prompt is expected; otherwise it is enough that the object
        // stays hidden.
        if (prompt is not null) Assert.Equal(prompt, _text.Value);
    }
}
