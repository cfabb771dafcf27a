using Engine;

namespace Game.UI;

/// <summary>What one side panel's close button needs: the panel to hide.</summary>
public sealed class PanelCloser
{
    public readonly GameObject panel;

    public PanelCloser(GameObject panel) => this.panel = panel;

    public void Close() => panel.SetActive(false);
}
