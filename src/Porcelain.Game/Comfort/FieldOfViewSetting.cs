using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Movement;

namespace Porcelain.Game.Comfort;

/// <summary>Gives the player's camera the chosen field of view as its default, the one its zoom starts from.</summary>
public sealed class FieldOfViewSetting : Component
{
    protected override void OnCreate() => Apply();

    /// <summary>Sets the stored field of view on the camera and on its zoom's default.</summary>
    public void Apply()
    {
        var fieldOfView = GameSettings.FieldOfView.Read(Engine.Preferences);
        if (GetComponent<Camera>() is { } camera) camera.FieldOfView = fieldOfView;
        if (GetComponent<Zoom>() is { } zoom) zoom.defaultFOV = fieldOfView;
    }
}
