using Porcelain.Engine.Core;
using Porcelain.Game.Run;

namespace Porcelain.Scenes.Kit.SceneData;

/// <summary>The stored field of <see cref="ToiletPicker"/>: the object whose sound source plays the roll's sound.</summary>
public static class ToiletPickerData
{
    public static void SetPlayer(this ToiletPicker picker, SceneObject player) => StoredFields.Set(picker, "_player", player);
}
