namespace Porcelain.Scenes.Tests.Strain;

/// <summary>
/// Tests that weigh the whole process (the managed heap after a full collection): they run with no other test
/// beside them, whose objects would be weighed too.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneInTheProcess
{
    public const string Name = "Alone in the process";
}
