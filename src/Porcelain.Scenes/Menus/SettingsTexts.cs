/*
 * Holds fixed wording for the settings as shared read-only fields, set once when the class is
 * initialised. The three strings of an entry are told apart only by position, so a new entry must
 * keep the order Russian, English, Chinese.
 */
using Porcelain.Engine.UI;

namespace Porcelain.Scenes.Menus;

/// <summary>The labels of the player's settings in Russian, English and Chinese.</summary>
public static class SettingsTexts
{
    public static readonly LocalizedText More = new("Ещё настройки", "More settings", "更多设置");
    public static readonly LocalizedText MouseSensitivity = new("Чувствительность мыши", "Mouse sensitivity", "鼠标灵敏度");
    public static readonly LocalizedText InvertLook = new("Инверсия по вертикали", "Invert vertical look", "反转垂直视角");
    public static readonly LocalizedText FieldOfView = new("Поле зрения", "Field of view", "视野");
    public static readonly LocalizedText Brightness = new("Яркость", "Brightness", "亮度");
    /// <summary>
    /// Worded as an instruction to the player, not as the name of a setting like its neighbours.
    /// </summary>
    public static readonly LocalizedText BarelyVisible = new("Знак должен быть едва виден", "Set the mark barely visible", "调到标记勉强可见");
    public static readonly LocalizedText EffectsVolume = new("Громкость эффектов", "Effects volume", "音效音量");
    /// <summary>
    /// The Russian says "3D resolution", so the wordings match in meaning, not word for word.
    /// </summary>
    public static readonly LocalizedText RenderScale = new("Разрешение 3D", "Render scale", "渲染比例");
    public static readonly LocalizedText Shadows = new("Тени", "Shadows", "阴影");
    /// <summary>
    /// Same three strings as ControlsOff, but a separate field, so rewording one leaves the other
    /// as it was.
    /// </summary>
    public static readonly LocalizedText ShadowsOff = new("Выкл.", "Off", "关");
    public static readonly LocalizedText ShadowsLow = new("Низкие", "Low", "低");
    public static readonly LocalizedText ShadowsHigh = new("Высокие", "High", "高");
    public static readonly LocalizedText FullScreen = new("Во весь экран", "Full screen", "全屏");
    public static readonly LocalizedText ReducedFlashing = new("Меньше вспышек", "Reduced flashing", "减少闪烁");
    public static readonly LocalizedText OnScreenControls = new("Экранные кнопки", "On-screen controls", "屏幕按键");
    public static readonly LocalizedText ControlsOn = new("Вкл.", "On", "开");
    /// <summary>
    /// A third choice beside on and off, so these labels describe more than a two-way switch.
    /// </summary>
    public static readonly LocalizedText ControlsAuto = new("Авто", "Auto", "自动");
    public static readonly LocalizedText ControlsOff = new("Выкл.", "Off", "关");
    public static readonly LocalizedText Captions = new("Субтитры звуков", "Sound captions", "声音字幕");
    /// <summary>
    /// The Russian names the scream itself, "quieter scream".
    /// </summary>
    public static readonly LocalizedText QuieterJumpscare = new("Тише крик", "Quieter jumpscare", "降低惊吓音量");
}
