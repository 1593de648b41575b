using Porcelain.Engine;

namespace Porcelain.Game.Nights;

/// <summary>
/// What a night changes. Classic changes nothing: monsters that chase whoever comes within their distance, the
/// house's own numbers, no hiding. Every other night's monsters hunt by sight and sound, and its hiding places work.
/// </summary>
/// <param name="Night">The night these rules are of.</param>
/// <param name="Monsters">Whether monsters walk the house at all.</param>
/// <param name="Senses">Whether monsters start a chase only on seeing or hearing the player, instead of on distance.</param>
/// <param name="Hiding">Whether the hiding places take the player in.</param>
/// <param name="MonsterSpeed">The monsters' walking and chasing speeds, as a share of the house's own.</param>
/// <param name="Hearing">How far a noise carries to a monster, as a share of its loudness's own reach.</param>
/// <param name="Drain">The flashlight's drain, as a share of its own.</param>
/// <param name="SearchesHidingPlaces">Whether a monster now and then searches a hiding place on its patrol.</param>
/// <param name="Lamps">Whether the lamps turn on at their switches.</param>
/// <param name="Batteries">The share of the house's batteries laid out, rounded up.</param>
public sealed record NightRules(
    Night Night,
    bool Monsters,
    bool Senses,
    bool Hiding,
    float MonsterSpeed,
    float Hearing,
    float Drain,
    bool SearchesHidingPlaces,
    bool Lamps,
    float Batteries)
{
    private static readonly NightRules Classic = new(Night.Classic, true, false, false, 1f, 1f, 1f, false, true, 1f);
    private static readonly NightRules Normal = Classic with { Night = Night.Normal, Senses = true, Hiding = true };
    private static readonly NightRules Easy = Normal with { Night = Night.Easy, MonsterSpeed = 0.75f, Hearing = 0.6f, Drain = 0.6f };
    private static readonly NightRules Hard = Normal with { Night = Night.Hard, MonsterSpeed = 1.3f, Hearing = 1.5f, SearchesHidingPlaces = true };
    private static readonly NightRules Practice = Normal with { Night = Night.Practice, Monsters = false };
    private static readonly NightRules Nightmare = Hard with { Night = Night.Nightmare, Lamps = false, Batteries = 0.4f };

    /// <summary>The rules of <paramref name="night"/>.</summary>
    public static NightRules For(Night night) => night switch
    {
        Night.Practice => Practice,
        Night.Easy => Easy,
        Night.Normal => Normal,
        Night.Hard => Hard,
        Night.Nightmare => Nightmare,
        _ => Classic,
    };

    /// <summary>The rules of the night <paramref name="engine"/> plays.</summary>
    public static NightRules Of(GameEngine engine) => For(engine.ClassWide.Get<ChosenNight>().Night);
}
