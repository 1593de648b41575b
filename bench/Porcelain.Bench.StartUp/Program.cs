using Porcelain.Bench.StartUp;

// Start-up in pairs: the release build's program against a bare raylib window, each from its start until it has
// drawn its first frame, saved it and quit. Usage: [PROGRAM] [--pairs N]; the program is the Linux release folder's
// (tools/release.sh linux-x64) unless named. With --bare FILE it is the bare window itself.
if (args is ["--bare", var file]) return BareWindow.Run(file);
var pairsAt = Array.IndexOf(args, "--pairs");
var pairs = pairsAt >= 0 && pairsAt + 1 < args.Length && int.TryParse(args[pairsAt + 1], out var given) && given > 0 ? given : 5;
var named = args.Where((_, i) => pairsAt < 0 || (i != pairsAt && i != pairsAt + 1)).ToArray();
var program = named.Length > 0 ? named[0] : StartUpPairs.ReleaseProgram();
if (program is null || !File.Exists(program))
{
    Console.Error.WriteLine($"No release program{(program is null ? " in artifacts/" : " at " + program)}; build one with tools/release.sh linux-x64.");
    return 1;
}
return StartUpPairs.Run(program, pairs);
