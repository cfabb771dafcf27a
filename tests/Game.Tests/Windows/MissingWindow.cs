using Game.Framework;

namespace Game.Tests.Windows;

/// <summary>A window class whose template does not exist.</summary>
public sealed class MissingWindow : BaseWindowWrapper<MissingWindow> { }
