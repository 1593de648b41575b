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

    public SceneCatalog Catalog { get; }

    /// <summary>The index of the scene now loaded, or -1 before the first load.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public string ActiveName => ActiveIndex >= 0 ? Catalog.Scenes[ActiveIndex].Name : "";

    /// <summary>How many scene loads have completed.</summary>
    public int LoadCount { get; private set; }

    public void Load(int index)
    {
        if (index < 0 || index >= Catalog.Scenes.Count)
        {
            _engine.Log.Error($"There is no scene with index {index}");
            return;
        }
        _requested = index;
    }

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
