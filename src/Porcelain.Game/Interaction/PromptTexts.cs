/*
 * Holds the wording of the use prompts as shared constants, apart from the objects that show them.
 * A two-way prompt pairs the text for a shut or switched-off thing with the text for an open or
 * lit one, in that order. The owner passes its present state to TwoWayPrompt.For, which returns
 * the opposite action in the chosen language. Swapping a pair would therefore make a prompt offer
 * what has already been done. Green marks the opening action and red the closing one.
 */
using Porcelain.Engine.UI;

namespace Porcelain.Game.Interaction;

/// <summary>
/// The use prompts in Russian, English and Chinese. "[E]" stands for the use key in every language; the screen puts the
/// key the player bound in its place.
/// </summary>
public static class PromptTexts
{
    /// <summary>
    /// Door picks the side from its animator's IsOpen flag, so a door opened without the player
    /// still offers "close".
    /// </summary>
    public static readonly TwoWayPrompt Door = new(
        new("Нажмите [E], чтобы <color=green>открыть</color> дверь", "Press [E] to <color=green>open</color> the door", "按 [E] <color=green>打开</color>门"),
        new("Нажмите [E], чтобы <color=red>закрыть</color> дверь", "Press [E] to <color=red>close</color> the door", "按 [E] <color=red>关上</color>门"));

    /// <summary>
    /// LightSwitch passes isOn as the open state: false gives "turn on". The prompt follows the
    /// switch, even when the lamp stays dark.
    /// </summary>
    public static readonly TwoWayPrompt Light = new(
        new("Нажмите [E], чтобы <color=green>включить</color> свет.", "Press [E] to turn <color=green>on</color> the light.", "按 [E] <color=green>开</color>灯。"),
        new("Нажмите [E], чтобы <color=red>выключить</color> свет.", "Press [E] to turn <color=red>off</color> the light.", "按 [E] <color=red>关</color>灯。"));

    /// <summary>
    /// A single text with no [E] and no second state, since it offers no action.
    /// </summary>
    public static readonly LocalizedText Bolted = new("Заперто на засов с той стороны", "Bolted from the other side", "门从另一侧闩上了");

    /// <summary>A piece of furniture nobody named.</summary>
    public static readonly TwoWayPrompt Furniture = new(
        new("Нажмите [E], чтобы <color=green>открыть</color>", "Press [E] to <color=green>open</color>", "按 [E] <color=green>打开</color>"),
        new("Нажмите [E], чтобы <color=red>закрыть</color>", "Press [E] to <color=red>close</color>", "按 [E] <color=red>关上</color>"));

    public static readonly TwoWayPrompt Wardrobe = new(
        new("Нажмите [E], чтобы <color=green>открыть</color> шкаф", "Press [E] to <color=green>open</color> the wardrobe", "按 [E] <color=green>打开</color>衣柜"),
        new("Нажмите [E], чтобы <color=red>закрыть</color> шкаф", "Press [E] to <color=red>close</color> the wardrobe", "按 [E] <color=red>关上</color>衣柜"));

    /// <summary>
    /// Russian and Chinese use verbs for pulling out and pushing in, so the door's wording can't be
    /// reused here.
    /// </summary>
    public static readonly TwoWayPrompt Drawer = new(
        new("Нажмите [E], чтобы <color=green>выдвинуть</color> ящик", "Press [E] to <color=green>open</color> the drawer", "按 [E] <color=green>拉开</color>抽屉"),
        new("Нажмите [E], чтобы <color=red>задвинуть</color> ящик", "Press [E] to <color=red>close</color> the drawer", "按 [E] <color=red>推上</color>抽屉"));

    public static readonly TwoWayPrompt Cupboard = new(
        new("Нажмите [E], чтобы <color=green>открыть</color> шкафчик", "Press [E] to <color=green>open</color> the cupboard", "按 [E] <color=green>打开</color>橱柜"),
        new("Нажмите [E], чтобы <color=red>закрыть</color> шкафчик", "Press [E] to <color=red>close</color> the cupboard", "按 [E] <color=red>关上</color>橱柜"));

    /// <summary>
    /// The Chinese text names a water tank's lid, where Russian and English say just "lid".
    /// </summary>
    public static readonly TwoWayPrompt Lid = new(
        new("Нажмите [E], чтобы <color=green>поднять</color> крышку", "Press [E] to <color=green>lift</color> the lid", "按 [E] <color=green>掀开</color>水箱盖"),
        new("Нажмите [E], чтобы <color=red>опустить</color> крышку", "Press [E] to <color=red>lower</color> the lid", "按 [E] <color=red>盖上</color>水箱盖"));
}
