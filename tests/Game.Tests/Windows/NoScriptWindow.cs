using Game.Framework;

namespace Game.Tests.Windows;

/// <summary>A window class whose template lacks the window component.</summary>
public sealed class NoScriptWindow : BaseWindowWrapper<NoScriptWindow> { }
