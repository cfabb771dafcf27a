using BenchmarkDotNet.Running;

namespace Bench;

/// <summary>
/// Runs the benchmarks chosen on the command line (for example --filter '*Ui*' --job short).
/// They run in this process, since the generated helper project cannot find our renamed assembly.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (!args.Contains("--inProcess", StringComparer.OrdinalIgnoreCase)) args = args.Append("--inProcess").ToArray();
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
