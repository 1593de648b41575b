using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Comfort;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Menus;

/// <summary>
/// The controls page at work: a key's button waits for the next key pressed and binds it to its action, stored at
/// once; Escape (or a gamepad's B) cancels and keeps the old key; a key another action has is refused with a word
/// saying which, since a swap would silently move that action's key somewhere the player did not choose.
/// </summary>
public sealed class KeyRebinding : Component
{
    /// <summary>Each action's button label, in the order of <see cref="KeyBindings.All"/>.</summary>
    public TextLanguage[] KeyLabels = [];
    public TextLanguage Hint = null!;

    private KeyAction? _waiting;

    public void Listen(KeyAction action)
    {
        _waiting = action;
        Input.CaptureNextKey();
        ShowKeys();
        KeyLabels[(int)action].SetTexts(ControlsTexts.PressAKey);
        Say(ControlsTexts.EscapeCancels, UiStyle.Paper);
    }

    public void ResetToDefaults()
    {
        StopListening();
        Bind(KeyBindings.Default);
        Say(ControlsTexts.FixedKeys, UiStyle.Paper);
    }

    protected override void OnEnable()
    {
        ShowKeys();
        Say(ControlsTexts.FixedKeys, UiStyle.Paper);
    }

    // A page closed while its button waits leaves no capture behind to swallow the game's keys.
    protected override void OnDisable() => StopListening();

    protected override void OnFrame()
    {
        if (_waiting is not { } action) return;
        if (Input.KeyCaptureCancelled)
        {
            StopListening();
            Say(ControlsTexts.FixedKeys, UiStyle.Paper);
            return;
        }
        var key = Input.CapturedKey;
        if (key == Key.None) return;
        _waiting = null;
        var bindings = Input.KeyBindings;
        if (bindings.With(action, key) is { } bound)
        {
            Bind(bound);
            Say(ControlsTexts.FixedKeys, UiStyle.Paper);
        }
        else
        {
            ShowKeys();
            Say(ControlsTexts.KeyTaken(key, bindings.ActionOf(key) ?? action), UiStyle.Blood);
        }
    }

    private void Bind(KeyBindings bindings)
    {
        GameSettings.Keys.Write(Engine.Preferences, bindings);
        GameSettings.Apply(Engine);
        ShowKeys();
    }

    private void StopListening()
    {
        if (_waiting is null) return;
        _waiting = null;
        Input.StopKeyCapture();
        ShowKeys();
    }

    private void Say(LocalizedText words, UiColor color)
    {
        Hint.SetTexts(words);
        Hint.GetComponent<Text>()!.Color = color;
    }

    private void ShowKeys()
    {
        for (var i = 0; i < KeyLabels.Length; i++) KeyLabels[i].SetTexts(KeyNames.Of(Input.KeyBindings.KeyOf(KeyBindings.All[i])));
    }
}
