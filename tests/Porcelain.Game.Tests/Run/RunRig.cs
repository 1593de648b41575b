using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Ads;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Testing;
using Porcelain.Engine.UI;
using Porcelain.Game.Ads;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Game.Tests.Run;

/// <summary>
/// A game scene cut down to the run: a stand-in player (tag "Player", a kinematic capsule moved by its placement, a
/// sound source and the run's components) with its texts and panels, the jumpscare's screen, two gates, and pickups, monsters and an ending
/// volume placed on request. Each frame is one physics step unless a test changes the frame time. A death asks the
/// class-wide ad manager for an advert.
/// </summary>
internal sealed class RunRig
{
    public static readonly Vector3 Away = new(0, 0, -20);

    /// <summary>A rig whose <paramref name="atLoad"/> builds more into the scene, after the player, so it is there before any first frame.</summary>
    public RunRig(int energy = 85, bool withAdManager = false, Action<RunRig>? atLoad = null)
    {
        Engine = new GameEngine(new EngineSetup
        {
            Catalog = new SceneCatalog(new SceneDefinition(SceneIds.House, Build)),
            InputSources = [Input],
            Keyboard = Input,
            AudioDevice = _ => Sounds,
            RandomSeed = 1,
            AdSdk = withAdManager ? engine => new ScriptedAdSdk(engine) : null,
        });
        if (withAdManager) Ads = (ScriptedAdSdk)AdSdk.Of(Engine);
        Energy = energy;
        AtLoad = atLoad;
        Engine.Start(0);
        RunFrame();
    }

    public GameEngine Engine { get; }
    public ScriptedInput Input { get; } = new();
    public StartedSounds Sounds { get; } = new();
    public ScriptedAdSdk? Ads { get; }
    public float FrameTime { get; set; } = 0.02f;
    private int Energy { get; }
    private Action<RunRig>? AtLoad { get; }

    public SceneObject Body { get; private set; } = null!;
    public Player Player { get; private set; } = null!;
    public Fonarik Flashlight { get; private set; } = null!;
    public ToiletPicker Picker { get; private set; } = null!;
    public PlayerControl Control { get; private set; } = null!;
    public Text HealthText { get; private set; } = null!;
    public Text ChargeText { get; private set; } = null!;
    public Text RollText { get; private set; } = null!;
    public SceneObject Canvas { get; private set; } = null!;
    public SceneObject GameOver { get; private set; } = null!;
    public SceneObject FlatPanel { get; private set; } = null!;
    public SceneObject Joystick { get; private set; } = null!;
    public SceneObject Light { get; private set; } = null!;
    public SceneObject Screamer { get; private set; } = null!;
    public AnimationController Gate30 { get; private set; } = null!;
    public AnimationController Gate45 { get; private set; } = null!;

    public void RunFrame() => Engine.RunFrame(FrameTime);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame();
    }

    /// <summary>The set-up errors logged so far.</summary>
    public List<string> Errors => [.. Engine.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text)];

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSecondsOf(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    public void MoveTo(Vector3 position) => Body.Placement.Position = position;

    /// <summary>Invisible sound clips, named after what they are for.</summary>
    public static AudioClip Clip(string name) => new(name, new float[100], 1, 1000);

    public SceneObject Battery(Vector3 at)
    {
        var battery = Volume("Battery", at, "Untagged");
        var component = battery.AddComponent<Battery>();
        component.SetPlayer(Body);
        component._audioClip = Clip("battery");
        return battery;
    }

    public SceneObject Roll(Vector3 at) => Volume("Roll", at, Tags.Toiletpaper);

    public Ending Ending(Vector3 at, SceneObject endScreen)
    {
        var ending = Volume("Ending", at, "Untagged").AddComponent<Ending>();
        ending._end = endScreen;
        ending._player = Body;
        return ending;
    }

    /// <summary>
    /// Something that walks by its placement, with a kinematic sphere: a monster's contact volume (a trigger) or a
    /// solid body that meets the pickups' volumes.
    /// </summary>
    public SceneObject Walker(string tag, Vector3 at, bool contactVolume)
    {
        var walker = Engine.CreateObject(tag);
        walker.Tag = tag;
        walker.Placement.Position = at;
        walker.AddComponent<Rigidbody>().IsKinematic = true;
        var sphere = walker.AddComponent<SphereCollider>();
        sphere.IsTrigger = contactVolume;
        sphere.Center = new Vector3(0, 1, 0);
        return walker;
    }

    /// <summary>A static trigger volume, one unit across, standing on <paramref name="at"/>.</summary>
    public SceneObject Volume(string name, Vector3 at, string tag)
    {
        var volume = Engine.CreateObject(name);
        volume.Tag = tag;
        volume.Placement.Position = at;
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0, 0.5f, 0);
        return volume;
    }

    private void Build(GameEngine engine)
    {
        if (Ads is not null) engine.CreateObject("AdManager").AddComponent<MaX>();
        Canvas = engine.CreateObject("Canvas");
        HealthText = Label("Health", "health");
        ChargeText = Label("Charge", "charge");
        RollText = Label("Rolls", "rolls");
        GameOver = Hidden("GameOverPanel");
        FlatPanel = Hidden("FlatBatteryPanel");
        // The jumpscare's screen, with the scream's source, stays up when the death hides the body.
        var jumpscareScreen = engine.CreateObject("JumpscareScreen");
        var scream = jumpscareScreen.AddComponent<AudioSource>();
        scream.PlayOnAwake = false;
        Screamer = engine.CreateObject("Screamer", jumpscareScreen);
        Screamer.SetActive(false);
        Joystick = engine.CreateObject("Joystick");
        Gate30 = Gate("Gate30");
        Gate45 = Gate("Gate45");

        Body = engine.CreateObject("Player");
        Body.Tag = Tags.Player;
        Body.Placement.Position = Away;
        Body.AddComponent<Rigidbody>().IsKinematic = true;
        var capsule = Body.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.4f;
        capsule.Center = new Vector3(0, 1, 0);
        Body.AddComponent<AudioSource>().PlayOnAwake = false;
        Light = engine.CreateObject("Flashlight", Body);
        Light.SetActive(false);

        Player = Body.AddComponent<Player>();
        Player._HealthText = HealthText;
        Player._canvas = Canvas;
        Player.PanelGameOver = GameOver;
        Player._player = Body;
        Player.Joystick = Joystick;

        Flashlight = Body.AddComponent<Fonarik>();
        Flashlight.txt = ChargeText;
        Flashlight.Energy = Energy;
        Flashlight.Light = Light;
        Flashlight._diedPanel = FlatPanel;
        Flashlight._player = Body;

        Picker = Body.AddComponent<ToiletPicker>();
        Picker.SetPlayer(Body);
        Picker._audioClip = Clip("roll");
        Picker._tpaperText = RollText;
        Picker.anim = Gate45;
        Body.AddComponent<PaperBool>().m_Animator = Gate30;

        Control = Body.AddComponent<PlayerControl>();
        Control.screamer = Screamer;
        Control._audioClip = Clip("scream");
        Control.SetScreamSource(scream);
        AtLoad?.Invoke(this);
    }

    private Text Label(string name, string value)
    {
        var text = Engine.CreateObject(name, Canvas).AddComponent<Text>();
        text.Value = value;
        return text;
    }

    private SceneObject Hidden(string name)
    {
        var panel = Engine.CreateObject(name);
        panel.SetActive(false);
        return panel;
    }

    public AnimationController Gate(string name)
    {
        var graph = new AnimationGraph();
        graph.AddState("Shut");
        graph.AddBool(AnimationParameters.IsOpen, false);
        var gate = Engine.CreateObject(name).AddComponent<AnimationController>();
        gate.Graph = graph;
        return gate;
    }
}
