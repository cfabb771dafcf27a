namespace Game.Tests.Sdk;

/// <summary>Runs a test block with the device's time zone set to a fixed one and restores the previous one.</summary>
public sealed class ZoneScope(string zone) : ValueScope<string?>(() => Environment.GetEnvironmentVariable("TZ"), Set, zone)
{
    static void Set(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }
}
