/*
 * Keeps two separate records of live objects: the ordered top-level list and the lists by tag.
 * Create enters a live object in both and a template in neither. After that RootAdded and
 * RootRemoved touch only the first, Retag and Forget only the second, so a top-level object
 * leaving the world needs both RootRemoved and Forget.
 */
namespace Porcelain.Engine.Core;

/// <summary>The live objects of the world: the top-level ones in order, and an index by tag.</summary>
internal sealed class ObjectRegistry(GameEngine engine)
{
    private readonly List<SceneObject> _roots = [];
    private readonly Dictionary<string, List<SceneObject>> _byTag = [];

    public IReadOnlyList<SceneObject> Roots => _roots;

    public SceneObject Create(string name, bool isLive)
    {
        var created = new SceneObject(engine, name, isLive);
        if (isLive)
        {
            _roots.Add(created);
            TagIndex(created.Tag).Add(created);
        }
        return created;
    }

    public void RootAdded(SceneObject sceneObject)
    {
        if (sceneObject.IsLive) _roots.Add(sceneObject);
    }

    public void RootRemoved(SceneObject sceneObject)
    {
        if (sceneObject.IsLive) _roots.Remove(sceneObject);
    }

    public void Retag(SceneObject sceneObject, string oldTag, string newTag)
    {
        TagIndex(oldTag).Remove(sceneObject);
        // Joins at the end, so an object retagged away and back is found after the others with
        // that tag.
        TagIndex(newTag).Add(sceneObject);
    }

    public void Forget(SceneObject sceneObject) => TagIndex(sceneObject.Tag).Remove(sceneObject);

    /// <summary>The first active object with exactly this tag, or none.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        // Looks up directly, not through TagIndex, so asking for an unknown tag adds no empty
        // list.
        if (!_byTag.TryGetValue(tag, out var tagged)) return null;
        foreach (var candidate in tagged)
            if (candidate.ActiveInHierarchy) return candidate;
        return null;
    }

    private List<SceneObject> TagIndex(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var tagged))
            _byTag[tag] = tagged = [];
        return tagged;
    }
}
