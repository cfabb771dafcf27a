using BenchmarkDotNet.Running;

namespace Bench;

/// <summary>Runs the benchmarks named on the command line (all of them with --filter '*'), or a golden run.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // `golden OUT [FRAMES]`: a seeded run's log and store, for comparing two builds.
        if (args.Length >= 2 && args[0] == "golden")
            return GoldenRun.Run(args[1], args.Length > 2 ? int.Parse(args[2]) : 3600);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
