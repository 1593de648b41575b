namespace Porcelain.Engine.Core;

/// <summary>The game's scenes, by index and by name.</summary>
public sealed class SceneCatalog(params SceneDefinition[] scenes)
{
    /// <summary>The scenes, by index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; } = scenes;

    /// <summary>The index of the scene named <paramref name="name"/>, or -1.</summary>
    public int IndexOf(string name)
    {
        for (var i = 0; i < Scenes.Count; i++)
            if (Scenes[i].Name == name) return i;
        return -1;
    }
}
