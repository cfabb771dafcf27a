using Game.Framework;

namespace Game.Tests.Windows;

/// <summary>A third journalled window, outside the groups under test.</summary>
public sealed class ThirdWindow : JournalWindow<ThirdWindow> { }
