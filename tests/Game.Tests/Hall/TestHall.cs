using System.Numerics;
using Engine;
using Game.Framework;
using Game.Common;
using Game.Hall;
using Game.UI;

namespace Game.Tests.Hall;

/// <summary>
/// A small hall scene for tests: a row of queue slots along -z from the head at the origin, machines
/// in a row at z = 5 with one road each, an exit path to the right, and the real visitor template.
/// <see cref="Asleep"/> builds only what the HUD needs of a hall, in the current scene.
/// </summary>
public sealed class TestHall
{
    public const string SceneName = "HallTest";

    public int Halls = 1;
    public int Slots = 4;
    public string[] MachineNames = { "BeverageMachine" };
    public PeopleState InitialState = PeopleState.Create;
    public bool WithInitPeoples = true;

    public GameScene Scene = null!;
    public GameObject Canvas = null!;
    GameObject template = null!;
    public readonly List<CreatePeoples> People = new();
    public readonly List<CreateMachines> Machines = new();

    /// <summary>Builds the scene and runs frames until the stored city's hall is up.</summary>
    public TestHall Load()
    {
        // Templates are made before the scene build, so that they stay outside the scene.
        template = Assets.Load<GameObject>("Peoples/Visitor0")!;
        SceneManager.Register(SceneName, Build);
        SceneManager.LoadSceneNow(SceneName);
        for (int i = 0; i < 30 && CreateMachines.Inst == null; i++) World.Step();
        Assert.NotNull(CreateMachines.Inst);
        return this;
    }

    void Build()
    {
        People.Clear();
        Machines.Clear();
        new GameObject("InputManager").AddComponent<InputManager>();
        Canvas = Game.UI.Hud.Build();

        var root = new GameObject("GameScene");
        var halls = new GameObject[Halls];
        for (int h = 0; h < Halls; h++) halls[h] = BuildHall(h);
        Scene = root.AddComponent<GameScene>();
        Scene.Scenes = halls;
        Scene.Peoples = new[] { template };
        Scene.Pools = new GameObject("Pools").Transform;
    }

    GameObject BuildHall(int index)
    {
        var hall = new GameObject("Hall" + index);
        hall.SetActive(false);
        var game = Child(hall.Transform, "Game", Vector3.Zero);
        var peopleGo = Child(game, "People", Vector3.Zero);
        var people = peopleGo.GameObject.AddComponent<CreatePeoples>();
        people.CreatePoint = Child(peopleGo, "CreatePoint", new Vector3(0, 0, -10));
        people.Peoples = Child(peopleGo, "Peoples", Vector3.Zero);
        people.Enter = Child(peopleGo, "Enter", Vector3.Zero);
        for (int i = 0; i < Slots; i++) Child(people.Enter, "Slot" + i, new Vector3(0, 0, -i)).GameObject.Tag = "NotUse";
        people.Exit = Child(peopleGo, "Exit", Vector3.Zero);
        Child(people.Exit, "Exit0", new Vector3(5, 0, 0));
        Child(people.Exit, "Exit1", new Vector3(10, 0, 0));
        people.Roads = Child(peopleGo, "Roads", Vector3.Zero);

        var machines = MachineRow(game);
        for (int m = 0; m < MachineNames.Length; m++)
        {
            var road = Child(people.Roads, "Road" + m, Vector3.Zero);
            Child(road, "Node0", new Vector3(0, 0, 1));
            Child(road, "Node1", new Vector3(3 * m, 0, 3));
        }
        if (WithInitPeoples)
        {
            var init = Child(hall.Transform, "InitPeoples", new Vector3(0, 0, -10));
            init.GameObject.AddComponent<InitPeoples>().State = InitialState;
        }
        People.Add(people);
        Machines.Add(machines);
        return hall;
    }

    /// <summary>The machine set under a hall's "Game": one machine a name, 3 apart along x at z = 5.</summary>
    CreateMachines MachineRow(Transform game)
    {
        var machineGo = Child(game, "Machine", Vector3.Zero);
        var machines = machineGo.GameObject.AddComponent<CreateMachines>();
        for (int m = 0; m < MachineNames.Length; m++)
        {
            var machine = Child(machineGo, MachineNames[m], new Vector3(3 * m, 0, 5));
            machine.GameObject.Tag = "NotUse";
            Child(Child(machine, "Machine", Vector3.Zero), "Point", new Vector3(0, 0, -1));
        }
        return machines;
    }

    /// <summary>
    /// What the HUD needs of a running hall, without a scene load: the input service, the hall root
    /// asleep (only its registry entry and its halls are wanted), one hall's machine set with the
    /// machines the stored Devices level has bought, and the HUD.
    /// </summary>
    public static TestHall Asleep(int machineCount)
    {
        var hall = new TestHall { MachineNames = Enumerable.Range(0, machineCount).Select(i => "DanceMachine" + i).ToArray() };
        new GameObject("Input").AddComponent<InputManager>();
        var root = new GameObject("GameScene");
        root.SetActive(false);
        hall.Scene = root.AddComponent<GameScene>();
        GameScene.Inst = hall.Scene;

        var hall0 = new GameObject("Hall0");
        var machines = hall.MachineRow(Child(hall0.Transform, "Game", Vector3.Zero));
        int bought = BtnUpUI.GetLevel(UpType.Devices);
        for (int i = 0; i < machineCount; i++) machines.Transform.GetChild(i).GameObject.SetActive(i < bought);
        CreateMachines.Inst = machines;
        hall.Machines.Add(machines);
        hall.Scene.Scenes = new[] { hall0 };

        hall.Canvas = Game.UI.Hud.Build();
        return hall;
    }

    public BtnUpUI Button(UpType kind) => BtnUpUI.Inst[kind];

    /// <summary>The text at a path under an upgrade button.</summary>
    public string Child(UpType kind, string path) => Button(kind).Transform.TextAt(path);

    public bool Shown(UpType kind, string path) => Button(kind).Transform.ShownAt(path);

    public int ActiveMachines => Machines[0].Transform.Children.Count(c => c.GameObject.ActiveSelf);

    static Transform Child(Transform parent, string name, Vector3 pos)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent);
        go.Transform.LocalPosition = pos;
        return go.Transform;
    }

    /// <summary>The visitors of a hall, in creation order.</summary>
    public List<PeopleAI> Visitors(int hall = 0)
    {
        var list = new List<PeopleAI>();
        var container = People[hall].Peoples!;
        for (int i = 0; i < container.ChildCount; i++)
            if (container.GetChild(i).GameObject.GetComponent<PeopleAI>() is { } ai && ai.IsAlive) list.Add(ai);
        return list;
    }

    public static void SetQueueCapacity(int capacity, int city = 0) => PrefsHelper.SetInt(city + "ExtUpUI0", capacity);
}
