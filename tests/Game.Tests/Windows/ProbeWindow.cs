using Game.Framework;

namespace Game.Tests.Windows;

/// <summary>The test window most scenarios use.</summary>
public sealed class ProbeWindow : JournalWindow<ProbeWindow> { }
