/*
 * Builds a live copy of an object tree in two passes. CopyTree first makes the objects and
 * components and notes each original with its copy in two maps; Copy then fills the components'
 * scene-data fields, with Remap turning references through those maps. The fields wait for the
 * second pass because one may point at an object or component made later in the walk.
 */
using System.Collections;

namespace Porcelain.Engine.Core;

/// <summary>
/// Copies an object with its whole tree into the world. Each component's scene data is copied; references that point
/// into the copied tree are pointed at the copies, others are kept. Fields that are not scene data start fresh.
/// </summary>
internal sealed class ObjectCopier(GameEngine engine)
{
    public SceneObject Copy(SceneObject original)
    {
        var objects = new Dictionary<SceneObject, SceneObject>();
        var components = new Dictionary<Component, Component>();
        engine.Runner.BeginBuild();
        try
        {
            var copy = CopyTree(original, null, objects, components);
            foreach (var (from, to) in components)
                foreach (var field in SceneDataFields.Of(from.GetType()))
                    field.SetValue(to, Remap(field.GetValue(from), objects, components));
            return copy;
        }
        finally
        {
            // Runs even when a copy step throws, so the build begun above never stays open.
            engine.Runner.EndBuild();
        }
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent,
        Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        // A null parent marks the root of the copy, which becomes a live top-level object even
        // when the original is a template.
        var copy = parent is null ? engine.CreateObject(original.Name) : parent.CreateChild(original.Name);
        objects[original] = copy;
        copy.Tag = original.Tag;
        copy.Placement.LocalPosition = original.Placement.LocalPosition;
        copy.Placement.LocalRotation = original.Placement.LocalRotation;
        copy.Placement.LocalScale = original.Placement.LocalScale;
        copy.SetActive(original.ActiveSelf);
        foreach (var component in original.Components)
        {
            // A removed component gets no map entry, so a copied reference to it still points at
            // the original.
            if (component.IsRemoved) continue;
            var made = copy.AddComponent(component.GetType());
            made.Enabled = component.Enabled;
            components[component] = made;
        }
        foreach (var child in original.Children)
            if (!child.IsRemoved) CopyTree(child, copy, objects, components);
        return copy;
    }

    private static object? Remap(object? value, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        switch (value)
        {
            case null: return null;
            case SceneObject o: return objects.GetValueOrDefault(o, o);
            case Placement p: return objects.TryGetValue(p.SceneObject, out var po) ? po.Placement : p;
            case Component c: return components.GetValueOrDefault(c, c);
            // Arrays and lists are rebuilt so that the two components don't share one: a list of a
            // child in the tree and an outside object becomes a new list of the child's copy and
            // that same outside object.
            case Array array:
                var copiedArray = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++) copiedArray.SetValue(Remap(array.GetValue(i), objects, components), i);
                return copiedArray;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var copiedList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copiedList.Add(Remap(item, objects, components));
                return copiedList;
            // Any other reference type is passed on as it is, so both components share the
            // instance.
            default: return value;
        }
    }
}
