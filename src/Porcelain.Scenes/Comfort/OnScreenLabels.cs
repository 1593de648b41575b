/*
 * Picks a button's label with one stateless switch and returns all three languages together,
 * leaving the choice of language to the caller.
 */
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;

namespace Porcelain.Scenes.Comfort;

/// <summary>The on-screen buttons' labels in Russian, English and Chinese.</summary>
public static class OnScreenLabels
{
    /// <summary>
    /// A button with no arm of its own gets empty strings, not an exception.
    /// </summary>
    public static LocalizedText Of(OnScreenButton button) => button switch
    {
        OnScreenButton.Jump => new("Прыжок", "Jump", "跳"),
        OnScreenButton.Use => new("Действие", "Use", "使用"),
        OnScreenButton.Flashlight => new("Фонарь", "Light", "手电"),
        OnScreenButton.Crouch => new("Присесть", "Crouch", "蹲"),
        OnScreenButton.Run => new("Бег", "Run", "跑"),
        OnScreenButton.Pause => new("Пауза", "Pause", "暂停"),
        _ => new("", "", ""),
    };
}
