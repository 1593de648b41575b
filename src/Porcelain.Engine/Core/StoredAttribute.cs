namespace Porcelain.Engine.Core;

/// <summary>
/// Marks a private field as scene data: the scene builder sets it and a copy of the object carries it.
/// On an engine component's property, <c>[field: Stored]</c> marks its backing field.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
