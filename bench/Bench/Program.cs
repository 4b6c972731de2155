/*
 * Hands the command line to BenchmarkDotNet, which selects this assembly's benchmarks.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Fennomir.Bench.UiFrameBenchmarks).Assembly).Run(args);
