using Porcelain.Engine.Core;
using Porcelain.Game.SoundSettings;

namespace Porcelain.Scenes.Kit.SceneData;

/// <summary>The stored field of <see cref="LoadURL"/>: the page it opens.</summary>
public static class LoadURLData
{
    public static void SetUrl(this LoadURL link, string url) => StoredFields.Set(link, "_url", url);
}
