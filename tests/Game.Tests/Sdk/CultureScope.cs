using System.Globalization;

namespace Game.Tests.Sdk;

/// <summary>Runs a test block under a fixed culture and restores the previous one.</summary>
public sealed class CultureScope(string name)
    : ValueScope<CultureInfo>(() => CultureInfo.CurrentCulture, c => CultureInfo.CurrentCulture = c, new CultureInfo(name));
