namespace Porcelain.Engine.Core;

/// <summary>
/// Sets a component's scene data by field name, so builders can fill private [Stored] fields
/// without widening their access.
/// </summary>
public static class StoredFields
{
    /// <summary>Sets the public or [Stored] field <paramref name="fieldName"/> of <paramref name="component"/>.</summary>
    public static T Set<T>(T component, string fieldName, object? value) where T : class
    {
        var field = SceneDataFields.Find(component.GetType(), fieldName)
            ?? throw new ArgumentException($"{component.GetType().Name} has no scene field named {fieldName}", nameof(fieldName));
        field.SetValue(component, value);
        return component;
    }
}
