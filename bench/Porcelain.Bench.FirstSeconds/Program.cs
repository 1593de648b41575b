using Porcelain.Bench.FirstSeconds;

// A fresh process's first seconds of the headless house, second by second, with no warm-up: what a player's first
// minute costs before the runtime has recompiled the game's code. Run it once per runtime setting (DOTNET_ variables).
// Arguments: the seconds to run (60), and --paced for a frame each 1/60 s as the window runs them.
var seconds = args.Length > 0 && int.TryParse(args[0], out var given) ? given : 60;
return FirstSecondsRun.Run(seconds, args.Contains("--paced"), Console.Out);
