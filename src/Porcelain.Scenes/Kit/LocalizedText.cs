namespace Porcelain.Scenes.Kit;

/// <summary>One label's text in the game's three languages.</summary>
public readonly record struct LocalizedText(string Ru, string Eng, string Zh)
{
    /// <summary>The text in the stored language's name ("Ru", "Eng" or "China"); English for any other.</summary>
    public string In(string language) => language switch
    {
        "Ru" => Ru,
        "China" => Zh,
        _ => Eng,
    };
}
