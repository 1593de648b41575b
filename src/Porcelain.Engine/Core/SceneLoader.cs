namespace Porcelain.Engine.Core;

/// <summary>Loads scenes of the catalog; a load asked for during a frame takes effect at the end of that frame.</summary>
public sealed class SceneLoader
{
    private readonly GameEngine _engine;
    private int? _requested;

    internal SceneLoader(GameEngine engine, SceneCatalog catalog)
    {
        _engine = engine;
        Catalog = catalog;
    }

    /// <summary>The scenes that can be loaded.</summary>
    public SceneCatalog Catalog { get; }

    /// <summary>The index of the scene now loaded, or -1 before the first load.</summary>
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>The name of the scene now loaded, or empty before the first load.</summary>
    public string ActiveName => ActiveIndex >= 0 ? Catalog.Scenes[ActiveIndex].Name : "";

    /// <summary>How many scene loads have completed.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Loads the scene at <paramref name="index"/> at the end of this frame; a bad index is logged.</summary>
    public void Load(int index)
    {
        if (index < 0 || index >= Catalog.Scenes.Count)
        {
            _engine.Log.Error($"There is no scene with index {index}");
            return;
        }
        _requested = index;
    }

    /// <summary>Loads the scene named <paramref name="name"/> at the end of this frame; an unknown name is logged.</summary>
    public void Load(string name)
    {
        var index = Catalog.IndexOf(name);
        if (index < 0) _engine.Log.Error($"There is no scene named {name}");
        else _requested = index;
    }

    internal void CompleteRequestedLoad()
    {
        if (_requested is not { } index) return;
        _requested = null;
        LoadNow(index);
    }

    /// <summary>Ends every object of the old scene except those kept across loads, then builds the new scene.</summary>
    internal void LoadNow(int index)
    {
        foreach (var root in _engine.Objects.Roots.ToArray())
            if (!root.SurvivesSceneLoads) _engine.Runner.RemoveNow(root);
        _engine.Systems.SceneEnded();

        ActiveIndex = index;
        LoadCount++;
        _engine.Runner.BeginBuild();
        try
        {
            Catalog.Scenes[index].Build(_engine);
        }
        catch (Exception e)
        {
            _engine.Log.Error($"Scene {Catalog.Scenes[index].Name} failed to build: {e}");
        }
        finally
        {
            _engine.Runner.EndBuild();
        }
        _engine.Systems.SceneLoaded();
    }
}
