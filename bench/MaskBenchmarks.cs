using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Game.Sdk;

namespace Bench;

/// <summary>
/// Masking the secrets of one crafted 1.5 MB plugin reply that is not JSON: unclosed quoted keys
/// that made a backtracking pattern scan to the end from each of them.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class MaskBenchmarks
{
    const int Size = 1_500_000;
    string repeatedKeys = null!, fallingLevels = null!;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Log.ToStdErr = false;
        var sb = new StringBuilder();
        while (sb.Length < Size) sb.Append("\"captcha\":\"\\\"");
        repeatedKeys = sb.ToString();

        // Keys quoted at ever fewer levels of escaping, so no later quote closes an earlier one.
        sb.Clear().Append("{\"captcha\":\"739154\"} ");
        for (int level = 1; sb.Length < Size; level++)
        {
            string q = new string('\\', 1700 - level % 1700) + "\"";
            sb.Append(q).Append("captcha").Append(q).Append(':').Append(q).Append('x');
        }
        fallingLevels = sb.ToString();
    }

    [Benchmark]
    public string RepeatedUnclosedKeys() => LogMask.Apply(repeatedKeys);

    [Benchmark]
    public string FallingEscapeLevels() => LogMask.Apply(fallingLevels);
}
