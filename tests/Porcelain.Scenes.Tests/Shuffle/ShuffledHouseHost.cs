using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Game.Houses;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Tests.Shuffle;

/// <summary>The game's house loaded headless, without monsters, as the menu would start it for a chosen house on a given day.</summary>
internal static class ShuffledHouseHost
{
    public static (HeadlessHost Host, HouseParts Parts) Load(HouseKind kind, int? seed = null, DateOnly? today = null)
    {
        HouseParts? parts = null;
        var host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(SceneIds.House, kit => parts = HouseScene.Build(kit, monsters: false))), frameTime: 0.02f);
        var chosen = host.Engine.ClassWide.Get<ChosenHouse>();
        (chosen.Kind, chosen.Seed) = (kind, seed);
        if (today is { } day) host.Engine.ClassWide.Get<ChosenHouse>().Today = () => day;
        host.Engine.Start(0);
        return (host, parts!);
    }

    /// <summary>Where the house's rolls lie, in the order it built them.</summary>
    public static string[] Rolls(HouseParts parts) => [.. parts.Rolls.Select(r => $"{r.Placement.Position}")];
}
