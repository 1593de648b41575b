/*
 * Runs one soak from the command line, printing each sample as its cycle starts, then the totals,
 * the twenty commonest log lines and the verdict. The exit code is 0 on a pass and 1 otherwise, so
 * a script can act on it.
 */
using Porcelain.Soak;

// The soak: the real scenes played headless for a simulated span (minutes, default an hour), printed cycle by cycle.
var minutes = args.Length > 0 && double.TryParse(args[0], System.Globalization.CultureInfo.InvariantCulture, out var given) ? given : 60;
// A missing or unreadable seed becomes 1.
var seed = args.Length > 1 && int.TryParse(args[1], out var s) ? s : 1;
var started = DateTime.UtcNow;
using var soak = new SoakRun(seed);
Console.WriteLine(CycleSample.Header);
// Run counts in seconds and finishes the cycle it is in, so it can overrun the span.
var samples = soak.Run(minutes * 60, Console.WriteLine);
var failures = SoakRun.Failures(samples, SoakLimits.HeapSlack).ToList();
Console.WriteLine($"{samples.Count} cycles over {minutes} simulated minutes in {(DateTime.UtcNow - started).TotalSeconds:0} s of wall time, {soak.Touches} monsters' touches");
foreach (var (line, count) in soak.LogLines.OrderByDescending(l => l.Value).Take(20)) Console.WriteLine($"{count,7}  {line}");
foreach (var failure in failures) Console.WriteLine("FAIL " + failure);
Console.WriteLine(failures.Count == 0 ? "PASS" : "FAIL");
return failures.Count == 0 ? 0 : 1;
