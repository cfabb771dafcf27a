using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.Hall;

/// <summary>A tree of walking nodes (queue slots, roads, exit path); hides its marker meshes when it wakes.</summary>
public sealed class Route : Behaviour
{
    public float nodeSize = 0.5f;
    public Vector3 lineOffset;
    public RouteType routeType;
    public Color[] colors = Array.Empty<Color>();

    protected override void Awake() => SetNodesVisible(Transform, false);

    /// <summary>Shows or hides the marker of every leaf node below (and including) the node, depth first.</summary>
    public void SetNodesVisible(Transform node, bool show)
    {
        if (node.ChildCount == 0 && node.GameObject.GetComponent<ShapeRenderer>() is { } marker)
        {
            marker.Enabled = show;
            UIHelper.SetScale(node, nodeSize);
        }
        for (int i = 0; i < node.ChildCount; i++) SetNodesVisible(node.GetChild(i), show);
    }
}
