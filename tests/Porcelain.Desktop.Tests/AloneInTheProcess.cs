namespace Porcelain.Desktop.Tests;

/// <summary>
/// Tests that weigh the whole process (its resident memory): they run with no other test beside them, whose
/// allocations would be weighed too.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneInTheProcess
{
    public const string Name = "Alone in the process";
}
