using Porcelain.Desktop;
using Porcelain.Desktop.Window;

if (!LaunchOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine(error);
    return 1;
}
if (options.Help)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}
if (options.Version)
{
    Console.WriteLine($"{DesktopHost.Title} {GameVersion.Text}");
    return 0;
}
_ = NativeHeap.KeepFreedMemory();
// A timed run watches the window's frames from outside its loop.
var timing = options.BenchmarkFrames > 0 ? new BenchmarkRun(options.BenchmarkFrames) : null;
return new DesktopHost(options, timing).Run();
