using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.UI;

namespace Porcelain.Soak;

/// <summary>A button clicked as a player clicks it: pressed on its middle for a frame, let go, two frames to settle.</summary>
public static class ButtonPress
{
    /// <summary>The one shown button of that name, or none.</summary>
    public static Button? Shown(GameEngine engine, string buttonName)
    {
        var ui = UiSystem.Of(engine);
        ui.Layout();
        return ui.Canvases.SelectMany(c => c.Widgets).OfType<Button>()
            .SingleOrDefault(b => b.SceneObject.Name == buttonName && b.SceneObject.ActiveInHierarchy);
    }

    /// <summary>Clicks the one shown button of that name; throws when there is none.</summary>
    public static void Click(HeadlessHost host, string buttonName)
    {
        var button = Shown(host.Engine, buttonName) ?? throw new InvalidOperationException($"No button {buttonName} is shown");
        var ui = UiSystem.Of(host.Engine);
        var centre = new Vector2(button.ScreenRect.X + button.ScreenRect.Width / 2, button.ScreenRect.Y + button.ScreenRect.Height / 2);
        ui.SetPointer(centre, held: true);
        host.RunFrame();
        ui.SetPointer(centre, held: false);
        host.RunFrames(2);
    }
}
