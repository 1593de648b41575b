using System.Numerics;
using Porcelain.Engine.Animation;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Movement;
using Porcelain.Game.Run;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes.Run;

/// <summary>
/// Gives the player's body (tagged "Player", with its collider) a run: health, the flashlight with its spot light on
/// the camera, the roll collector with the two gates it opens, and the jumpscare, all wired to the run's screen and
/// counted in its tally.
/// </summary>
public static class RunPlayer
{
    /// <summary>Where the torch rests under the camera: right, down and ahead, in metres.</summary>
    public static readonly Vector3 TorchHeld = new(0.25f, -0.3f, 0.2f);

    /// <summary>Adds the run's components; the flashlight starts off with a full charge unless told otherwise.</summary>
    public static RunPlayerParts Equip(SceneKit kit, SceneObject body, SceneObject camera, RunHudParts hud,
        AnimationController gateAt30, AnimationController gateAt45, int startingCharge = 100, float startingRolls = 0f)
    {
        var assets = kit.Assets;
        if (body.GetComponent<AudioSource>() is null) body.AddComponent<AudioSource>(s => s.PlayOnAwake = false);

        // Held low at the right hand, off the eye, so what the beam lights throws a shadow the player can see.
        var light = kit.Object("Flashlight", camera, TorchHeld);
        light.AddComponent<TorchSway>(s => s.walker = body.GetComponent<FirstPersonMovement>()!);
        kit.SpotLight(light, new RenderColor(1f, 0.95f, 0.85f), intensity: 2.2f, range: 16f, angle: 38f).CastsShadows = true;
        light.SetActive(false);

        var player = body.AddComponent<Player>(p =>
        {
            p._HealthText = hud.Health;
            p._canvas = hud.Canvas;
            p.PanelGameOver = hud.GameOverPanel;
            p._player = body;
            p.Joystick = hud.Joystick;
        });
        var flashlight = body.AddComponent<Fonarik>(f =>
        {
            f.txt = hud.Charge;
            f.Energy = startingCharge;
            f.Light = light;
            f._diedPanel = hud.FlatBatteryPanel;
            f._player = body;
        });
        var collector = body.AddComponent<ToiletPicker>(c =>
        {
            c.SetPlayer(body);
            c._audioClip = assets.Sound("Paper pickup", RunSounds.PaperPickup);
            c._toiletPaper = startingRolls;
            c._tpaperText = hud.Rolls;
            c.anim = gateAt45;
        });
        body.AddComponent<PaperBool>(g => g.m_Animator = gateAt30);
        var jumpscare = body.AddComponent<PlayerControl>(c =>
        {
            c.screamer = hud.Jumpscare;
            c._audioClip = assets.Sound("Scream", RunSounds.Scream);
            c.SetScreamSource(hud.JumpscareSound);
        });
        player.Died.Subscribe(hud.Tally.End);
        flashlight.WentFlat.Subscribe(hud.Tally.End);
        flashlight.BatteryTaken.Subscribe(hud.Tally.CountBattery);
        collector.RollTaken.Subscribe(hud.Tally.CountRoll);
        jumpscare.Caught.Subscribe(hud.Tally.CountCatch);
        return new RunPlayerParts(player, flashlight, collector, jumpscare, light);
    }
}
