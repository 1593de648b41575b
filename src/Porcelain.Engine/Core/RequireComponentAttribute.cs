namespace Porcelain.Engine.Core;

/// <summary>
/// The marked component needs a <see cref="Required"/> on its object: adding it adds one first when there is none,
/// and that one cannot be removed while the marked component is there.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireComponentAttribute(Type required) : Attribute
{
    /// <summary>The component type the marked component needs.</summary>
    public Type Required { get; } = required;
}
