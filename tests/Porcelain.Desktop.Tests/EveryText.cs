using System.Collections;
using System.Reflection;
using Porcelain.Desktop.UI;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Interaction;
using Porcelain.Scenes.Comfort;
using Porcelain.Scenes.Menus;

namespace Porcelain.Desktop.Tests;

/// <summary>
/// Every text the game can show in the three languages: each static text table of the game's assemblies, found by
/// reflection so that a new table is covered without being listed, and the tables made by a lookup.
/// </summary>
internal static class EveryText
{
    private static readonly Assembly[] Assemblies =
        [typeof(LocalizedText).Assembly, typeof(PromptTexts).Assembly, typeof(KeyNames).Assembly, typeof(GameText).Assembly];

    public static IReadOnlyList<(string Where, LocalizedText Text)> Tables { get; } = [.. Find()];

    private static IEnumerable<(string, LocalizedText)> Find()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in Assemblies.SelectMany(a => a.GetTypes()).Where(t => !t.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(Statics).Where(f => MayHoldTexts(f.FieldType)))
                foreach (var text in TextsIn(field.GetValue(null)))
                    yield return ($"{type.Name}.{field.Name}", text);
            foreach (var property in type.GetProperties(Statics).Where(p => p.GetIndexParameters().Length == 0 && MayHoldTexts(p.PropertyType)))
                foreach (var text in TextsIn(property.GetValue(null)))
                    yield return ($"{type.Name}.{property.Name}", text);
        }
        foreach (var key in Enum.GetValues<Key>()) yield return ($"{nameof(KeyNames)}.{key}", KeyNames.Of(key));
        foreach (var button in Enum.GetValues<OnScreenButton>())
            yield return ($"{nameof(OnScreenLabels)}.{button}", OnScreenLabels.Of(button));
        foreach (var action in Enum.GetValues<KeyAction>()) yield return ($"{nameof(ControlsTexts)}.{action}", ControlsTexts.Of(action));
    }

    // A text, a list of them, or a record of the game's own that carries texts (a caption, an advert, a prompt pair).
    private static bool MayHoldTexts(Type type) =>
        type == typeof(LocalizedText) || CarriesTexts(type) || (type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type)
            && type.GetInterfaces().Append(type).Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEnumerable<>)
                && (i.GenericTypeArguments[0] == typeof(LocalizedText) || CarriesTexts(i.GenericTypeArguments[0]))));

    private static bool CarriesTexts(Type type) => Assemblies.Contains(type.Assembly)
        && type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Any(p => p.PropertyType == typeof(LocalizedText));

    private static IEnumerable<LocalizedText> TextsIn(object? value) => value switch
    {
        LocalizedText text => [text],
        IEnumerable items and not string => items.Cast<object?>().SelectMany(TextsIn),
        null => [],
        _ => value.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(p => p.PropertyType == typeof(LocalizedText)).Select(p => (LocalizedText)p.GetValue(value)!),
    };

    /// <summary>Each table's text in each language, with the place it came from.</summary>
    public static IEnumerable<(string Where, Language Language, string Text)> InEveryLanguage() =>
        Tables.SelectMany(t => Enum.GetValues<Language>().Select(l => (t.Where, l, t.Text.In(l))));
}
