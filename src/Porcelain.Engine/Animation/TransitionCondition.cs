namespace Porcelain.Engine.Animation;

/// <summary>A transition's condition: the bool parameter at <see cref="Parameter"/> must equal <see cref="Value"/>.</summary>
public readonly record struct TransitionCondition(string Parameter, int ParameterIndex, bool Value);
