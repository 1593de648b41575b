using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Menus;

/// <summary>
/// The page of the keyboard's keys, opened from More settings: walking in the left column with run, the other
/// actions in the right, each with a button that shows its key and takes a new one; a line under them says what
/// is going on; reset and back along the bottom.
/// </summary>
public static class ControlsPage
{
    private const int RowsPerColumn = 5;
    private const float LabelWidth = 200f;
    private const float KeyWidth = 200f;
    private const float KeyFontSize = 24f;
    private static readonly float[] Columns = [36f, 532f];

    public static SceneObject Build(SceneKit kit, SceneObject canvas, Action closed)
    {
        var page = PlayerSettingsPanel.Page(kit, canvas, "ControlsPage", ControlsTexts.Controls);
        KeyRebinding? rebinding = null;
        var labels = new TextLanguage[KeyBindings.All.Count];
        for (var i = 0; i < labels.Length; i++)
        {
            var action = KeyBindings.All[i];
            var (left, top) = (Columns[i / RowsPerColumn], PlayerSettingsPanel.RowTop(i % RowsPerColumn));
            kit.Label(page, $"{action}Name", ControlsTexts.Of(action), Anchor.TopLeft, new(left, top), new(LabelWidth, 44), 24, TextAlignment.Left);
            var button = kit.Button(page, $"{action}Key", KeyNames.Of(KeyBindings.Default.KeyOf(action)), Anchor.TopLeft,
                new(left + LabelWidth + 12, top), new(KeyWidth, 44), () => rebinding?.Listen(action));
            button.SceneObject.GetComponentsInChildren<Text>(includeInactive: true)[0].FontSize = KeyFontSize;
            labels[i] = button.SceneObject.GetComponentsInChildren<TextLanguage>(includeInactive: true)[0];
        }
        var hint = kit.Label(page, "ControlsHint", ControlsTexts.FixedKeys, Anchor.TopLeft, new(Columns[0], PlayerSettingsPanel.RowTop(RowsPerColumn)),
            new(908, 40), 22, TextAlignment.Left);
        rebinding = page.AddComponent<KeyRebinding>(r =>
        {
            r.KeyLabels = labels;
            r.Hint = hint.SceneObject.GetComponent<TextLanguage>()!;
        });
        kit.Button(page, "ResetControls", ControlsTexts.ResetToDefaults, Anchor.BottomLeft, new(36, -24), new(320, 60), rebinding.ResetToDefaults);
        PlayerSettingsPanel.BackButton(kit, page, "ControlsBack", closed);
        page.SetActive(false);
        return page;
    }
}
