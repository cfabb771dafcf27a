namespace Game.Tests.Sdk;

/// <summary>Runs a test block with the device's time zone set to a fixed one and restores the previous one.</summary>
public sealed class ZoneScope : IDisposable
{
    readonly string? previous = Environment.GetEnvironmentVariable("TZ");

    public ZoneScope(string zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("TZ", previous);
        TimeZoneInfo.ClearCachedData();
    }
}
