using Engine;
using Game.Common;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Hud;

/// <summary>What the upgrade buttons need of a running hall: the input service, the hall root and one hall's machine set.</summary>
public sealed class HallStage
{
    public readonly GameObject Canvas;
    public readonly CreateMachines Machines;

    public HallStage(int machineCount)
    {
        new GameObject("Input").AddComponent<InputManager>();
        // The hall root stays asleep: only its registry entry and its halls are wanted here.
        var root = new GameObject("GameScene");
        root.SetActive(false);
        var scene = root.AddComponent<GameScene>();
        GameScene.Inst = scene;

        var hall = new GameObject("Hall0");
        var game = new GameObject("Game");
        game.Transform.SetParent(hall.Transform);
        var set = new GameObject("Machine");
        set.Transform.SetParent(game.Transform);
        for (int i = 0; i < machineCount; i++)
        {
            var m = new GameObject("DanceMachine" + i);
            m.Transform.SetParent(set.Transform);
            m.SetActive(i < BtnUpUI.GetLevel(UpType.Devices));
        }
        Machines = set.AddComponent<CreateMachines>();
        CreateMachines.Inst = Machines;
        scene.Scenes = new[] { hall };

        Canvas = Game.UI.Hud.Build();
    }

    public BtnUpUI Button(UpType kind) => BtnUpUI.Inst[kind];

    public string Child(UpType kind, string path) => Button(kind).Transform.Find(path)!.GameObject.GetComponent<Text>()!.Value;

    public bool Shown(UpType kind, string path) => Button(kind).Transform.Find(path)!.GameObject.ActiveSelf;

    public int ActiveMachines => Machines.Transform.Children.Count(c => c.GameObject.ActiveSelf);
}
