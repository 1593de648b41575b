/*
 * Holds the fixed prompt pairs that a HidingPlace carries in its prompt field and
 * PlayerHiding.Prompt resolves through HidingPrompt.For. Arguments go by position: the enter text
 * comes before the leave text, and each lists Russian, English, Chinese, so a swap compiles yet
 * shows the wrong words.
 */
namespace Porcelain.Game.Hiding;

/// <summary>
/// The hiding places' prompts in Russian, English and Chinese. They say "hide" and "leave", never "open" and "close",
/// so a wardrobe's own prompts stay told apart from them.
/// </summary>
public static class HidingTexts
{
    /// <summary>
    /// HidingPlace.prompt starts as this pair, so a place given no other shows wardrobe wording.
    /// </summary>
    public static readonly HidingPrompt Wardrobe = new(
        new("Нажмите [E], чтобы <color=green>спрятаться</color> в шкафу", "Press [E] to <color=green>hide</color> in the wardrobe", "按 [E] <color=green>躲进</color>衣柜"),
        new("Нажмите [E], чтобы <color=red>выйти</color> из шкафа", "Press [E] to <color=red>leave</color> the wardrobe", "按 [E] <color=red>离开</color>衣柜"));

    /// <summary>
    /// The [E] is plain text in each string, while PlayerHiding tests Key.E itself; change both
    /// together.
    /// </summary>
    public static readonly HidingPrompt Cupboard = new(
        new("Нажмите [E], чтобы <color=green>спрятаться</color> в шкафчике", "Press [E] to <color=green>hide</color> in the cupboard", "按 [E] <color=green>躲进</color>橱柜"),
        new("Нажмите [E], чтобы <color=red>вылезти</color> из шкафчика", "Press [E] to <color=red>climb out</color> of the cupboard", "按 [E] <color=red>爬出</color>橱柜"));

    /// <summary>
    /// For example, For(true, language) picks the second text, the red "crawl out" one.
    /// </summary>
    public static readonly HidingPrompt Bed = new(
        new("Нажмите [E], чтобы <color=green>спрятаться</color> под кроватью", "Press [E] to <color=green>hide</color> under the bed", "按 [E] <color=green>躲到</color>床底下"),
        new("Нажмите [E], чтобы <color=red>вылезти</color> из-под кровати", "Press [E] to <color=red>crawl out</color> from under the bed", "按 [E] <color=red>爬出</color>床底"));

    /// <summary>
    /// Green marks the way in and red the way out, as in the other pairs.
    /// </summary>
    public static readonly HidingPrompt Curtain = new(
        new("Нажмите [E], чтобы <color=green>спрятаться</color> за шторкой", "Press [E] to <color=green>hide</color> behind the curtain", "按 [E] <color=green>躲到</color>浴帘后面"),
        new("Нажмите [E], чтобы <color=red>выйти</color> из-за шторки", "Press [E] to <color=red>step out</color> from behind the curtain", "按 [E] <color=red>走出</color>浴帘"));
}
