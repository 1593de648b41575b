using System.Collections.Concurrent;
using System.Reflection;

namespace Porcelain.Engine.Core;

/// <summary>
/// The fields of a type that are scene data: public instance fields and private ones marked [Stored], except those
/// marked [NonSerialized] (values a component works out for itself at run time).
/// </summary>
internal static class SceneDataFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    public static FieldInfo? Find(Type type, string name) => Array.Find(Of(type), f => f.Name == name);

    private static FieldInfo[] Collect(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var isSceneData = field.IsPublic || field.IsDefined(typeof(StoredAttribute));
                if (isSceneData && !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(NonSerializedAttribute)))
                    fields.Add(field);
            }
        }
        return [.. fields];
    }
}
