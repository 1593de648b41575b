/*
 * Hands the command line to the bare render and makes its result the exit code.
 */
using Porcelain.Bench.BareRender;

return BareRender.Run(args);
