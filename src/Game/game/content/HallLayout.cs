using System.Numerics;

namespace Game.Hall.Content;

/// <summary>
/// Where things stand in every hall (x right, z away from the camera): the machine grid with its
/// central aisle, the serpentine queue at the front left, the doors and the exit path.
/// </summary>
static class HallLayout
{
    public const int MaxMachines = 27;
    /// <summary>The largest queue capacity the extra upgrade can reach.</summary>
    public const int MaxQueue = 20;

    public const float HalfWidth = 6.8f;
    public const float FrontZ = -10.5f;
    public const float BackZ = 14.6f;
    public const float WallHeight = 3.4f;
    public const float DoorZ = -8.6f;
    public const float DoorWidth = 2.0f;

    static readonly float[] RowZ = { -2.2f, 0.4f, 3.0f, 5.6f, 8.2f, 10.8f, 13.4f };
    static readonly float[] ColumnX = { 1.75f, -1.75f, 4.65f, -4.65f };

    /// <summary>Machine spots in buying order: the row nearest the queue first, inner columns first.</summary>
    public static Vector3 MachineSpot(int index) => new(ColumnX[index % 4], 0f, RowZ[index / 4]);

    /// <summary>How far in front of a machine its visitor stands.</summary>
    public const float PointDepth = 1.0f;
    /// <summary>How far in front of a machine the walking lane runs.</summary>
    public const float LaneDepth = 1.65f;

    public static readonly Vector3 QueueHead = new(-0.45f, 0f, -5.9f);
    const float SlotGap = 0.85f;

    /// <summary>Queue slot i (0 = head); the last one, after the largest capacity, is the walk-in point.</summary>
    public static Vector3 QueueSlot(int i)
    {
        // Three rows snaking from the walk-in point at the back to the head by the aisle.
        if (i <= 6) return new Vector3(-0.45f - i * SlotGap, 0, -5.9f);
        if (i <= 13) return new Vector3(-0.45f - (13 - i) * SlotGap, 0, -7.2f);
        return new Vector3(-0.45f - (i - 14) * SlotGap, 0, -8.5f);
    }

    public static readonly Vector3 SpawnPoint = new(-HalfWidth - 1.6f, 0, DoorZ);
    public static readonly Vector3 RoadStart = new(0f, 0f, -4.6f);

    public static readonly Vector3[] ExitPath =
    {
        new(2.6f, 0, -5.6f),
        new(5.0f, 0, DoorZ),
        new(HalfWidth + 1.8f, 0, DoorZ),
    };

    /// <summary>The road from the queue head to machine spot i: out of the queue, up the aisle, along the lane.</summary>
    public static Vector3[] RoadTo(int index)
    {
        var spot = MachineSpot(index);
        float lane = spot.Z - LaneDepth;
        return new[]
        {
            RoadStart,
            new Vector3(0f, 0f, lane),
            new Vector3(spot.X, 0f, lane),
        };
    }
}
