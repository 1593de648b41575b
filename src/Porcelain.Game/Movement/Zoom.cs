using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Game.Movement;

/// <summary>Narrows the camera's field of view by a zoom fraction that the scroll wheel moves between 0 and 1.</summary>
public sealed class Zoom : Component
{
    private const float ZoomPerScrollUnit = 0.05f;

    private Camera camera = null!;

    public float defaultFOV = 60f;
    public float maxZoomFOV = 15f;

    /// <summary>From 0 (the default view) to 1 (fully zoomed in).</summary>
    public float currentZoom;

    public float sensitivity = 1f;

    protected override void OnCreate()
    {
        if (GetComponent<Camera>() is not { } found) return;
        camera = found;
        defaultFOV = found.FieldOfView;
    }

    protected override void OnFrame()
    {
        currentZoom = Math.Clamp(currentZoom + Input.ScrollDelta.Y * sensitivity * ZoomPerScrollUnit, 0f, 1f);
        camera.FieldOfView = defaultFOV + (maxZoomFOV - defaultFOV) * currentZoom;
    }
}
