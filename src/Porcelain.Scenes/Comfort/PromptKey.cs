using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Scenes.Menus;

namespace Porcelain.Scenes.Comfort;

/// <summary>
/// Makes the use prompt ("Press [E] to ...") name the key the player bound to use, as the player's language names it,
/// once the frame's steps have written it; with use on E it leaves the prompt as it stands.
/// </summary>
public sealed class PromptKey : Component
{
    private const string DefaultKey = "[E]";

    public Text Prompt = null!;

    // The prompt as last written and as shown for that key and language, so a prompt rewritten each frame costs no new string.
    private string _written = "";
    private string _shown = "";
    private Key _shownFor;
    private Language? _shownIn;

    protected override void OnLateFrame()
    {
        var key = Input.KeyBindings.KeyOf(KeyAction.Use);
        var value = Prompt.Value;
        if (key == KeyBindings.GameKeyOf(KeyAction.Use)) return;
        var language = LocalizationManager.Chosen(Engine.Preferences);
        var sameKey = key == _shownFor && language == _shownIn;
        if (value == _shown && sameKey) return;
        if (value != _written || !sameKey)
        {
            _written = value;
            _shown = value.Replace(DefaultKey, $"[{KeyNames.Of(key).In(language)}]", StringComparison.Ordinal);
            _shownFor = key;
            _shownIn = language;
        }
        Prompt.Value = _shown;
    }
}
