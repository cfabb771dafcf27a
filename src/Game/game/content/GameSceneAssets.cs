using Engine;

namespace Game.Hall.Content;

/// <summary>
/// Hands the hall scene its templates when the scene wakes. Loading them while the scene is still
/// being built would make the templates objects of that scene, live and visible.
/// </summary>
public sealed class GameSceneAssets : Behaviour
{
    public string[] PeoplePaths = Array.Empty<string>();
    public string CoinPath = "";
    public string[] EmojiPaths = Array.Empty<string>();

    protected override void Awake()
    {
        var scene = GetComponent<GameScene>();
        if (scene == null) return;
        scene.Peoples = Load(PeoplePaths);
        scene.FxCoin = Assets.Load<GameObject>(CoinPath);
        scene.Emojis = Load(EmojiPaths);
    }

    static GameObject[] Load(string[] paths)
    {
        var list = new List<GameObject>();
        foreach (var path in paths)
        {
            var template = Assets.Load<GameObject>(path);
            if (template != null) list.Add(template);
            else Log.Error($"The hall scene's template '{path}' is missing");
        }
        return list.ToArray();
    }
}
