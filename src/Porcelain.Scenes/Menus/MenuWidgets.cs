/*
 * Stateless helpers that create UI objects under a given parent and return the object or component
 * for further changes by the caller. Everything except Canvas goes through Placed, which makes the
 * positioned child. Button and FixedButton share PlainButton for the clickable part and differ
 * only in the text laid over it: Label carries three translations, Fixed a single string.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.SoundSettings;

namespace Porcelain.Scenes.Menus;

/// <summary>Builds the menus' widgets: placed rectangles, localized labels, buttons, panels, sliders and toggles.</summary>
public static class MenuWidgets
{
    /// <summary>
    /// Creates a root for widgets directly in the engine, with no parent; sortOrder sets its place
    /// among other canvases.
    /// </summary>
    public static SceneObject Canvas(GameEngine engine, string name, int sortOrder = 0)
    {
        var canvas = engine.CreateObject(name);
        canvas.AddComponent<Canvas>().SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>
    /// Returns the scene object rather than the placement, so callers can add components to it at
    /// once.
    /// </summary>
    public static SceneObject Placed(SceneObject parent, string name, Anchor anchor, Vector2 offset, Vector2 size) =>
        RectPlacement.CreateChild(parent, name, anchor, offset, size).SceneObject;

    /// <summary>A panel: a shaded rectangle that keeps clicks from reaching what lies under it.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Anchor anchor, Vector2 offset, Vector2 size, UiColor? shade = null)
    {
        var panel = Placed(parent, name, anchor, offset, size);
        var image = panel.AddComponent<Image>();
        // A null shade falls back to the standard panel colour; a caller's own shade replaces it
        // whole, alpha included.
        image.Color = shade ?? MenuStyle.PanelShade;
        image.BlocksPointer = true;
        return panel;
    }

    /// <summary>A label that shows its text in the stored language.</summary>
    public static Text Label(SceneObject parent, string name, LocalizedText text, Anchor anchor, Vector2 offset, Vector2 size,
        float fontSize = 30f, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Placed(parent, name, anchor, offset, size);
        var value = label.AddComponent<Text>();
        // English is only the starting text; the TextLanguage added below carries all three
        // versions.
        value.Value = text.Eng;
        value.FontSize = fontSize;
        value.Alignment = alignment;
        value.Color = MenuStyle.Paper;
        var language = label.AddComponent<TextLanguage>();
        // The fields are addressed by name as strings, so renaming one in TextLanguage without
        // changing it here is not caught by the compiler.
        StoredFields.Set(language, "textRu", text.Ru);
        StoredFields.Set(language, "textEng", text.Eng);
        StoredFields.Set(language, "textZh", text.Zh);
        return value;
    }

    /// <summary>A plain text that reads the same in every language.</summary>
    public static Text Fixed(SceneObject parent, string name, string text, Anchor anchor, Vector2 offset, Vector2 size, float fontSize)
    {
        var value = Placed(parent, name, anchor, offset, size).AddComponent<Text>();
        value.Value = text;
        value.FontSize = fontSize;
        value.Alignment = TextAlignment.Center;
        value.Color = MenuStyle.Paper;
        return value;
    }

    public static Button Button(SceneObject parent, string name, LocalizedText text, Anchor anchor, Vector2 offset, Vector2 size, Action clicked)
    {
        var button = PlainButton(parent, name, anchor, offset, size, clicked);
        // The label is a child stretched over the button with zero offset and size, so it follows
        // the button's own size; its object is named after the button, as "Play" gives
        // "PlayLabel".
        Label(button.SceneObject, name + "Label", text, Anchor.Stretch, Vector2.Zero, Vector2.Zero, MenuStyle.ButtonFontSize);
        return button;
    }

    /// <summary>A button whose label is the same in every language (the language buttons name themselves).</summary>
    public static Button FixedButton(SceneObject parent, string name, string text, Anchor anchor, Vector2 offset, Vector2 size, Action clicked)
    {
        var button = PlainButton(parent, name, anchor, offset, size, clicked);
        Fixed(button.SceneObject, name + "Label", text, Anchor.Stretch, Vector2.Zero, Vector2.Zero, MenuStyle.ButtonFontSize);
        return button;
    }

    /// <summary>
    /// Makes a button with a click handler but no text or image of its own; the callers add the
    /// text as a child.
    /// </summary>
    private static Button PlainButton(SceneObject parent, string name, Anchor anchor, Vector2 offset, Vector2 size, Action clicked)
    {
        var button = Placed(parent, name, anchor, offset, size).AddComponent<Button>();
        button.Clicked.Subscribe(clicked);
        return button;
    }
}
