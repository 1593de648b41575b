namespace Porcelain.Engine.Core;

/// <summary>A scene of the catalog: its name and the code that builds its objects.</summary>
public sealed record SceneDefinition(string Name, Action<GameEngine> Build);
