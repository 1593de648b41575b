/*
 * Lets the command line choose among this assembly's benchmarks; FrameBenchmark only serves to
 * find the assembly.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Porcelain.Bench.FrameBenchmark).Assembly).Run(args);
