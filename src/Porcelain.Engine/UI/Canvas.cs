using System.Drawing;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.UI;

/// <summary>
/// The root of a screen layout. Its descendants are placed in reference pixels (1280 x 720 by default); the whole
/// layout is scaled by the smaller of window width / reference width and window height / reference height, so the
/// designed layout always fits the window, and each rectangle keeps to its anchor in landscape and portrait alike.
/// Canvases with a higher <see cref="SortOrder"/> are drawn above and take the pointer first.
/// </summary>
public sealed class Canvas : Component
{
    private readonly List<Widget> _widgets = [];

    /// <summary>The designed layout's width, in reference pixels.</summary>
    [field: Stored] public float ReferenceWidth { get; set; } = 1280f;

    /// <summary>The designed layout's height, in reference pixels.</summary>
    [field: Stored] public float ReferenceHeight { get; set; } = 720f;

    /// <summary>Higher canvases are drawn above and take the pointer first.</summary>
    [field: Stored] public int SortOrder { get; set; }

    /// <summary>Window pixels per reference pixel at the latest layout.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The shown widgets from the latest layout, in drawing order (parents before children, bottom first).</summary>
    public IReadOnlyList<Widget> Widgets => _widgets;

    /// <inheritdoc/>
    protected internal override void OnEnable() => UiSystem.Of(Engine).Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => UiSystem.Of(Engine).Remove(this);

    /// <summary>Places every shown widget under this canvas in a window of the given size.</summary>
    public void Layout(int windowWidth, int windowHeight)
    {
        Scale = MathF.Max(0.01f, MathF.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight));
        _widgets.Clear();
        var window = new RectangleF(0, 0, windowWidth, windowHeight);
        Place(SceneObject, window, window);
    }

    private void Place(SceneObject sceneObject, RectangleF parentRect, RectangleF window)
    {
        if (!sceneObject.ActiveInHierarchy || sceneObject.IsRemoved) return;
        var rect = sceneObject == SceneObject ? window : sceneObject.GetComponent<RectPlacement>()?.Resolve(parentRect, Scale) ?? parentRect;
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { Enabled: true, IsRemoved: false } widget) continue;
            widget.ScreenRect = widget.Place(rect, window);
            widget.Scale = Scale;
            _widgets.Add(widget);
        }
        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<Canvas>() is null) Place(children[i], rect, window);
    }
}
