using System.Globalization;

namespace Game.Tests.Sdk;

/// <summary>Runs a test block under a fixed culture and restores the previous one.</summary>
public sealed class CultureScope : IDisposable
{
    readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
