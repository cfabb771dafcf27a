using Game.Framework;

namespace Game.Tests.Windows;

/// <summary>A second journalled window, for groups and drawing order.</summary>
public sealed class OtherWindow : JournalWindow<OtherWindow> { }
