namespace Porcelain.Engine.UI;

/// <summary>One text in the game's three languages: Russian, English and Chinese.</summary>
public readonly record struct LocalizedText(string Ru, string Eng, string Zh)
{
    /// <summary>A text the same in every language: a name, a number, a key as printed on it.</summary>
    public static LocalizedText Everywhere(string text) => new(text, text, text);

    /// <summary>The text in <paramref name="language"/>.</summary>
    public string In(Language language) => language switch
    {
        Language.Russian => Ru,
        Language.Chinese => Zh,
        _ => Eng,
    };

    /// <summary>Each language's form with <paramref name="arguments"/> put in, each argument in the same language.</summary>
    public LocalizedText Format(params LocalizedText[] arguments) => new(
        string.Format(Ru, [.. arguments.Select(a => a.Ru)]),
        string.Format(Eng, [.. arguments.Select(a => a.Eng)]),
        string.Format(Zh, [.. arguments.Select(a => a.Zh)]));
}
