using Porcelain.Engine.UI;

namespace Porcelain.Scenes.Kit;

/// <summary>The look of the game's screens: pale text on near-black, a dried-blood red accent.</summary>
public static class UiStyle
{
    public static readonly UiColor Paper = new(0.88f, 0.85f, 0.8f);
    public static readonly UiColor Blood = new(0.62f, 0.06f, 0.05f);
    public static readonly UiColor PanelShade = new(0.03f, 0.025f, 0.025f, 0.92f);
    public const float ButtonFontSize = 34f;
}
