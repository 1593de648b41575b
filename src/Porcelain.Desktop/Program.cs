/*
 * Parses the arguments, then exits with 1 on an error, 0 after help, or the host's result.
 */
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
_ = NativeHeap.KeepFreedMemory();
return new DesktopHost(options).Run();
