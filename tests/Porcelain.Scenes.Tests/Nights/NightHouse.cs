using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.House;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Tests.Nights;

/// <summary>The game's house loaded headless on a chosen night, as the menu's Play would start it; one physics step a frame.</summary>
internal static class NightHouse
{
    public static (HeadlessHost Host, HouseParts Parts) Load(Night night, bool monsters = true, Action<PreferenceStore>? preferences = null)
    {
        HouseParts? parts = null;
        var host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(SceneIds.House, kit => parts = HouseScene.Build(kit, monsters))), frameTime: 0.02f);
        preferences?.Invoke(host.Engine.Preferences);
        host.Engine.ClassWide.Get<ChosenNight>().Night = night;
        host.Engine.Start(0);
        return (host, parts!);
    }
}
