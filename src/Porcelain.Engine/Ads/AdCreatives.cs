namespace Porcelain.Engine.Ads;

/// <summary>The house adverts the simulated network serves: products for people who live in dark houses.</summary>
public static class AdCreatives
{
    /// <summary>The full-screen cards, shown in turn.</summary>
    public static IReadOnlyList<AdCreative> Interstitials { get; } =
    [
        new("glowmate-card", "GLOWMATE NIGHTLIGHT", "The dark is only scary if you let it in.", "Order tonight"),
        new("stainaway-card", "STAINAWAY BLEACH", "For the stains that stare back.", "Shop now"),
        new("deadbolt-card", "DEADBOLT DELUXE", "Lock every door. Then lock it twice.", "Feel safe"),
        new("everbright-card", "EVERBRIGHT BATTERIES", "Long nights need longer batteries.", "Stock up"),
        new("quietstep-card", "QUIETSTEP SLIPPERS", "Walk the hallway. Unheard.", "Try a pair"),
    ];

    /// <summary>The banner strips, shown in turn.</summary>
    public static IReadOnlyList<AdCreative> Banners { get; } =
    [
        new("everbright-strip", "EVERBRIGHT", "Batteries that outlast the night", "Buy"),
        new("glowmate-strip", "GLOWMATE", "Never walk a dark hallway again", "Buy"),
        new("stainaway-strip", "STAINAWAY", "Bright white. No questions asked.", "Buy"),
        new("deadbolt-strip", "DEADBOLT DELUXE", "Sleep behind two locks", "Buy"),
    ];
}
