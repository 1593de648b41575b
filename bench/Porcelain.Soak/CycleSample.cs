namespace Porcelain.Soak;

/// <summary>
/// What the soak counts at the start of a cycle, back on the menu. The ad manager's own back-off loads and banner
/// shows come and go with the network's luck, so they are counted apart (<see cref="AdTimers"/>) and only bounded.
/// </summary>
public sealed record CycleSample(
    int Cycle,
    double SimulatedSeconds,
    int ErrorLines,
    int Objects,
    int Components,
    long HeapBytes,
    int Voices,
    int DelayedCalls,
    int Routines,
    int AdHandlers,
    int AdTimers,
    int Escapes)
{
    /// <summary>The counts that must come back to the same value every cycle.</summary>
    public (int Objects, int Components, int Voices, int DelayedCalls, int Routines, int AdHandlers) Flat =>
        (Objects, Components, Voices, DelayedCalls, Routines, AdHandlers);

    public const string Header = "cycle  sim-min  errors  objects  components  heap-KB  voices  delayed  routines  ad-handlers  ad-timers  escapes";

    public override string ToString() =>
        $"{Cycle,5}  {SimulatedSeconds / 60,7:0.0}  {ErrorLines,6}  {Objects,7}  {Components,10}  {HeapBytes / 1024,7}  {Voices,6}  {DelayedCalls,7}  {Routines,8}  {AdHandlers,11}  {AdTimers,9}  {Escapes,7}";
}
