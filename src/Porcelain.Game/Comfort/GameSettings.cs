using Porcelain.Engine;
using Porcelain.Engine.Input;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Run;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Comfort;

/// <summary>
/// The player's settings, stored under their <see cref="PreferenceKeys"/> beside the music volume and the language so
/// that wiping the preferences clears them too, and pushed into the layers where they act: input, audio, drawing and the
/// window. Every default leaves the game as designed.
/// </summary>
public static class GameSettings
{
    public static readonly NumberSetting MouseSensitivity = new(PreferenceKeys.MouseSensitivity, 0.2f, 3f, 1f);
    public static readonly SwitchSetting InvertLook = new(PreferenceKeys.InvertLook, false);
    public static readonly NumberSetting FieldOfView = new(PreferenceKeys.FieldOfView, 50f, 90f, 60f);
    public static readonly NumberSetting Brightness = new(PreferenceKeys.Brightness, 0.5f, 2f, 1f);
    public static readonly NumberSetting EffectsVolume = new(PreferenceKeys.EffectsVolume, 0f, 1f, 1f);
    public static readonly NumberSetting RenderScale = new(PreferenceKeys.RenderScale, 0.5f, 1f, 1f, Step: 0.05f);
    public static readonly ChoiceSetting<ShadowQuality> Shadows = new(PreferenceKeys.Shadows, DefaultShadows);
    public static readonly SwitchSetting FullScreen = new(PreferenceKeys.FullScreen, false);
    public static readonly SwitchSetting ReducedFlashing = new(PreferenceKeys.ReducedFlashing, false);
    public static readonly SwitchSetting QuieterJumpscare = new(PreferenceKeys.QuieterJumpscare, false);
    public static readonly SwitchSetting Captions = new(PreferenceKeys.Captions, false);
    public static readonly ChoiceSetting<OnScreenControlsMode> OnScreenControls = new(PreferenceKeys.OnScreenControls, OnScreenControlsMode.Auto);
    public static readonly KeyBindingsSetting Keys = new(PreferenceKeys.KeyPrefix);

    /// <summary>The shadows a player gets until they choose: what a slow machine still draws smoothly.</summary>
    public const ShadowQuality DefaultShadows = ShadowQuality.Low;

    /// <summary>The scream's share of its volume with the quieter jumpscare.</summary>
    public const float QuieterScreamGain = 0.3f;

    /// <summary>Applies every stored setting to <paramref name="engine"/>'s layers and to the player's camera, if there is one.</summary>
    public static void Apply(GameEngine engine)
    {
        var store = engine.Preferences;
        engine.Input.LookSensitivity = MouseSensitivity.Read(store);
        engine.Input.InvertLook = InvertLook.Read(store);
        engine.Input.OnScreenControlsMode = OnScreenControls.Read(store);
        engine.Input.KeyBindings = Keys.Read(store);
        engine.Audio.EffectsVolume = EffectsVolume.Read(store);
        RenderWorld.Of(engine).Brightness = Brightness.Read(store);
        RenderWorld.Of(engine).RenderScale = RenderScale.Read(store);
        RenderWorld.Of(engine).Shadows = Shadows.Read(store);
        engine.Application.FullScreen = FullScreen.Read(store);
        engine.FindWithTag(Tags.MainCamera)?.GetComponent<FieldOfViewSetting>()?.Apply();
        if (engine.FindWithTag(Tags.Player)?.GetComponent<PlayerControl>()?._audioClip is { } scream)
            engine.Audio.SetClipGain(scream, QuieterJumpscare.Read(store) ? QuieterScreamGain : 1f);
    }
}
