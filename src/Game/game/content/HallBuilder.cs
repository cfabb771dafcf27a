/*
 * Assembles a hall from boxes, balls and cylinders placed by HallLayout's measures and coloured by
 * the city's HallTheme. Build is the entry: it creates the inactive root, then the floor, walls
 * and props, then the People branch with its spawner, and last the machines, whose CreateMachines
 * needs the wall variants made earlier. GameSceneBuilder calls it once per city and stores the
 * result at that city's index. Walking nodes and machines are matched by number, so Road m and
 * machine m must both come from the same HallLayout index.
 */
using System.Numerics;
using Engine;
using static Game.Hall.Content.Shapes;

namespace Game.Hall.Content;

/// <summary>
/// Builds one city's hall, inactive: floor, walls and their upgrade variants, props, the queue,
/// roads and exit path under "Game/People", and the machines under "Game/Machine".
/// </summary>
static class HallBuilder
{
    /// <summary>Devices levels at which the walls get their next decoration.</summary>
    public static readonly int[] WallThresholds = { 5, 12, 20 };

    /// <summary>
    /// The city indexes HallThemes.All, so it must lie within that array.
    /// </summary>
    public static GameObject Build(int city)
    {
        var theme = HallThemes.All[city];
        var hall = new GameObject("Hall" + city);
        // Must come before the components are added: HallBackdrop recolours the main camera when
        // enabled, so a hall built active would change the sky at once.
        hall.SetActive(false);
        hall.AddComponent<HallBackdrop>().Background = theme.Background;
        var h = hall.Transform;

        Floor(h, theme);
        var walls = Walls(h, theme);
        HallDecor.Build(h, theme);

        var game = Node(h, "Game", Vector3.Zero);
        People(game.Transform);
        QueueCounterBuilder.Build(h, theme);
        var machines = Node(game.Transform, "Machine", Vector3.Zero);
        var set = machines.AddComponent<CreateMachines>();
        // Each hall is handed this same array, so writing to an element would change the
        // thresholds for all of them.
        set.WallLevel = WallThresholds;
        set.Walls = walls;
        MachineKind[] order = { MachineKind.Beverage, MachineKind.Gashapon, MachineKind.Giftbox, MachineKind.Dance };
        for (int i = 0; i < HallLayout.MaxMachines; i++)
        {
            int row = i / 4, col = i % 4;
            // Each row of four holds every kind once, and each further row or city shifts the
            // order by one. For city 1 and i = 6, row 1 and column 2 give (2 + 1 + 1) % 4 = 0, a
            // Beverage machine.
            var kind = order[(col + row + city) % order.Length];
            MachineBuilder.Build(machines.Transform, kind, HallLayout.MachineSpot(i), theme, i + city);
        }

        var init = Node(h, "InitPeoples", HallLayout.SpawnPoint);
        init.AddComponent<InitPeoples>().State = PeopleState.Init;
        return hall;
    }

    /// <summary>
    /// Creates the spawner and hands it the queue, exit and road trees. Their markers must stay
    /// childless, since Route only hides leaf nodes.
    /// </summary>
    static void People(Transform game)
    {
        var people = Node(game, "People", Vector3.Zero);
        var p = people.Transform;
        var spawner = people.AddComponent<CreatePeoples>();
        spawner.CreatePoint = Node(p, "CreatePoint", HallLayout.SpawnPoint).Transform;
        spawner.Peoples = Node(p, "Peoples", Vector3.Zero).Transform;

        var enter = Node(p, "Enter", Vector3.Zero);
        enter.AddComponent<Route>().routeType = RouteType.Enter;
        // The bound is inclusive, so there is one slot more than MaxQueue, and every slot starts
        // out tagged free.
        for (int i = 0; i <= HallLayout.MaxQueue; i++)
        {
            var slot = Marker(enter.Transform, "Slot" + i, HallLayout.QueueSlot(i));
            slot.Tag = CreatePeoples.FreeTag;
        }
        spawner.Enter = enter.Transform;

        var exit = Node(p, "Exit", Vector3.Zero);
        exit.AddComponent<Route>().routeType = RouteType.Exit;
        for (int i = 0; i < HallLayout.ExitPath.Length; i++) Marker(exit.Transform, "Exit" + i, HallLayout.ExitPath[i]);
        spawner.Exit = exit.Transform;

        var roads = Node(p, "Roads", Vector3.Zero);
        // One Route on the common parent is enough, because it walks down through each road to its
        // nodes.
        roads.AddComponent<Route>().routeType = RouteType.Route;
        for (int m = 0; m < HallLayout.MaxMachines; m++)
        {
            var road = Node(roads.Transform, "Road" + m, Vector3.Zero);
            var nodes = HallLayout.RoadTo(m);
            for (int n = 0; n < nodes.Length; n++) Marker(road.Transform, "Node" + n, nodes[n]);
        }
        spawner.Roads = roads.Transform;
    }

    /// <summary>A walking node with the small marker the route hides at start.</summary>
    static GameObject Marker(Transform parent, string name, Vector3 pos) =>
        Add(parent, name, ShapeKind.Sphere, pos, new Vector3(0.4f), Rgb(255, 255, 0, 160));

    /// <summary>
    /// Lays a 7 by 13 checkerboard over the whole hall, tile sizes being derived from the hall's
    /// measures so that the tiles always fill it exactly.
    /// </summary>
    static void Floor(Transform h, HallTheme theme)
    {
        var floor = Node(h, "Floor", Vector3.Zero).Transform;
        const int nx = 7, nz = 13;
        float w = HallLayout.HalfWidth * 2f / nx;
        float d = (HallLayout.BackZ - HallLayout.FrontZ) / nz;
        for (int ix = 0; ix < nx; ix++)
            for (int iz = 0; iz < nz; iz++)
            {
                var c = (ix + iz) % 2 == 0 ? theme.FloorA : theme.FloorB;
                // The half step centres each tile in its cell, and half the 0.12 height below zero
                // puts the walking surface at y = 0.
                var pos = new Vector3(-HallLayout.HalfWidth + (ix + 0.5f) * w, -0.06f, HallLayout.FrontZ + (iz + 0.5f) * d);
                Box(floor, "Tile", pos, new Vector3(w, 0.12f, d), c);
            }
        // The aisle carpet from the queue to the back, and the queue's mat.
        float aisleLength = HallLayout.BackZ - HallLayout.RoadStart.Z;
        // The top of the carpet lies at 0.015, just above the tiles, so the two surfaces don't
        // flicker against each other.
        Box(floor, "Carpet", new Vector3(0, 0.005f, HallLayout.RoadStart.Z + aisleLength / 2), new Vector3(1.5f, 0.02f, aisleLength), theme.Carpet);
        // Covers x from -6.2 to 0.2, the outer ends of the rope lines, and three queue rows with
        // half a row gap plus 0.1 to spare at front and back.
        Box(floor, "QueueMat", new Vector3(-3f, 0.005f, HallLayout.QueueFrontZ - HallLayout.RowGap), new Vector3(6.4f, 0.02f, 3 * HallLayout.RowGap + 0.2f), Shade(theme.Carpet, 0.75f));
        Stanchions(floor, theme);
    }

    /// <summary>Rope posts between the queue's rows, open at the turns.</summary>
    static void Stanchions(Transform floor, HallTheme theme)
    {
        var post = theme.Trim;
        var rope = Rgb(200, 30, 50);
        void Line(float z, float x0, float x1)
        {
            // Posts stand about 1.3 apart: a line from 0.2 to -5.0 is 5.2 long, so n = 4 gives
            // five posts, both ends included. A line must be longer than 0.65 to keep n above zero
            // for the division below.
            int n = (int)MathF.Round(MathF.Abs(x1 - x0) / 1.3f);
            for (int i = 0; i <= n; i++)
            {
                float x = x0 + (x1 - x0) * i / n;
                Cylinder(floor, "Post", new Vector3(x, 0.45f, z), 0.1f, 0.9f, post);
                Ball(floor, "PostTop", new Vector3(x, 0.92f, z), 0.14f, post);
            }
            Box(floor, "Rope", new Vector3((x0 + x1) / 2, 0.78f, z), new Vector3(MathF.Abs(x1 - x0), 0.05f, 0.05f), rope);
        }
        // The first rope runs midway between the first and second rows; the others follow one row
        // gap apart towards the front.
        float z = HallLayout.QueueFrontZ - HallLayout.RowGap / 2;
        Line(z, 0.2f, -5.0f);
        // This line is shifted 1.2 to the left of its neighbours, so the openings alternate left,
        // right, left and the queue winds through them.
        Line(z - HallLayout.RowGap, -1.0f, -6.2f);
        Line(z - 2 * HallLayout.RowGap, 0.2f, -5.0f);
    }

    /// <summary>The walls (always there) and the upgrade decorations, one set shown at a time.</summary>
    static GameObject[] Walls(Transform h, HallTheme theme)
    {
        var walls = Node(h, "Walls", Vector3.Zero).Transform;
        float hw = HallLayout.HalfWidth, y = HallLayout.WallHeight / 2f;
        Box(walls, "Back", new Vector3(0, y, HallLayout.BackZ + 0.15f), new Vector3(hw * 2 + 0.6f, HallLayout.WallHeight, 0.3f), theme.Wall);
        Box(walls, "BackTrim", new Vector3(0, 0.15f, HallLayout.BackZ - 0.02f), new Vector3(hw * 2, 0.3f, 0.06f), theme.Trim);
        // Runs twice, for the left wall (s = -1) and the right wall (s = 1).
        for (int s = -1; s <= 1; s += 2)
        {
            // Half the 0.3 thickness outwards, so the wall's inner face lies exactly at the hall's
            // half width.
            float x = s * (hw + 0.15f);
            float doorFront = HallLayout.DoorZ - HallLayout.DoorWidth / 2, doorBack = HallLayout.DoorZ + HallLayout.DoorWidth / 2;
            // Each side wall is two boxes with the doorway left between them; moving DoorZ or
            // DoorWidth resizes both.
            float backLen = HallLayout.BackZ - doorBack, frontLen = doorFront - HallLayout.FrontZ;
            Box(walls, "Side", new Vector3(x, y, doorBack + backLen / 2), new Vector3(0.3f, HallLayout.WallHeight, backLen), Shade(theme.Wall, 0.85f));
            Box(walls, "SideFront", new Vector3(x, y, HallLayout.FrontZ + frontLen / 2), new Vector3(0.3f, HallLayout.WallHeight, frontLen), Shade(theme.Wall, 0.85f));
            // Flush with the top of the wall, it leaves an opening of WallHeight - 0.8 beneath it.
            Box(walls, "Lintel", new Vector3(x, HallLayout.WallHeight - 0.4f, HallLayout.DoorZ), new Vector3(0.3f, 0.8f, HallLayout.DoorWidth), Shade(theme.Wall, 0.7f));
            Box(walls, "SideTrim", new Vector3(s * (hw - 0.02f), 0.15f, doorBack + backLen / 2), new Vector3(0.06f, 0.3f, backLen), theme.Trim);
            // The left door is the way in, with a green sign; the right one is the exit, in red.
            var sign = s < 0 ? Rgb(60, 200, 90) : Rgb(240, 70, 60);
            Box(walls, s < 0 ? "InSign" : "ExitSign", new Vector3(s * (hw - 0.05f), HallLayout.WallHeight - 0.4f, HallLayout.DoorZ), new Vector3(0.08f, 0.4f, 1.1f), sign);
        }
        return WallDecor.BuildVariants(walls, theme);
    }
}
