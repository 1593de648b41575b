using Porcelain.Engine.Core;
using Porcelain.Game.Run;

namespace Porcelain.Scenes.Kit.SceneData;

/// <summary>The stored field of <see cref="Battery"/>: the object whose sound source plays its pickup sound.</summary>
public static class BatteryData
{
    public static void SetPlayer(this Battery battery, SceneObject player) => StoredFields.Set(battery, "_player", player);
}
