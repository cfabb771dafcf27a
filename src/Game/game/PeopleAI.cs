/*
 * Takes one visitor from the queue to a machine and out again, one state step per frame. Update
 * sets the shared pace, then runs the handler of the current State; handlers that walk call
 * MoveToTarget and go on only once it returns false. Visitors share queue slots and machines
 * through object tags: whoever takes a place sets UseTag and must set FreeTag on leaving, or the
 * place stays blocked. A spawner may set State to Init before Start, which places the visitor
 * directly in the queue; otherwise the visit begins at Create.
 */
using System.Numerics;
using Engine;
using Game.Framework;
using Game.Common;

namespace Game.Hall;

/// <summary>
/// One visitor's visit as a per-frame state machine: queue up, wait for a machine, walk its road,
/// play, pay, cheer, and leave by the road and the exit path.
/// </summary>
public sealed class PeopleAI : Behaviour
{
    /// <summary>
    /// Twice MinSpeed, in step with the doubled animator speed, so the legs match the ground
    /// covered during a speed-up.
    /// </summary>
    public const float MaxSpeed = 10f;
    public const float MinSpeed = 5f;
    const string DancePrefix = "Dance";

    /// <summary>Numbers visitors in their names.</summary>
    public static int Index;

    /// <summary>The walking speed all visitors share; each sets it every frame.</summary>
    public static float Speed = MinSpeed;

    public PeopleState State = PeopleState.Create;
    /// <summary>
    /// Counts down along the queue path while queuing; DoHappy resets it to -1 and DoExit then
    /// counts it up over the exit points.
    /// </summary>
    public int QueueIndex = -1;
    /// <summary>
    /// During MoveQueue this is only a slot that was seen free; the visitor holds it from Queuing
    /// on, when it carries UseTag.
    /// </summary>
    public GameObject? Queue;
    public Transform? Machine;
    public int RoadIndex = -1;
    public Transform? Road;
    public Transform? ExitPoints;

    Animator? animator;
    float playEndTime;
    float nextIdleTime;
    GameObject? target;
    Transform? targetPoint;

    /// <summary>The node walked to; a node with a "Machine/Point" descendant is walked to that point.</summary>
    public GameObject? Target
    {
        get => target;
        set
        {
            target = value;
            // Looked up once per target, not on each walking frame, so a point added later goes
            // unnoticed until Target is set again.
            targetPoint = value == null ? null : PointOf(value.Transform);
        }
    }

    protected override void Start()
    {
        Name = Index + Name;
        Index++;
        animator = GetComponentInChildren<Animator>();
        if (State == PeopleState.Init) PlaceInQueue();
        // The repeat is not tied to a state; ShowEmoji itself drops the calls that fall outside
        // Play.
        UIHelper.StartRepeatCall(this, ShowEmoji, 1f, 1f);
    }

    /// <summary>An initial visitor goes straight onto a free slot, facing the front.</summary>
    void PlaceInQueue()
    {
        var people = GameScene.GetCreatePeoples();
        // Serves only as a test for room: the slot really taken comes from GetQueuePos below and
        // replaces this one.
        Queue = people?.GetEmptyPos();
        if (people == null || Queue == null)
        {
            // No room: queue up like a newly arrived visitor instead of standing still for ever.
            State = PeopleState.Create;
            return;
        }
        State = PeopleState.Queuing;
        SetBool("Move", true);
        QueueIndex = people.GetInitQueueIndex();
        Target = people.GetQueuePos(QueueIndex);
        if (Target == null)
        {
            // Undoes the half-made placement, so that DoCreate starts over instead of DoQueuing
            // running without a target.
            Queue = null;
            State = PeopleState.Create;
            return;
        }
        Transform.Position = Target.Transform.Position;
        Transform.LookAt(Transform.Position - Vector3.UnitZ);
        Queue = Target;
        Queue.Tag = CreatePeoples.UseTag;
    }

    protected override void Update()
    {
        var scene = GameScene.Inst;
        if (scene != null && scene.SpeedUp)
        {
            // Together with the passing of time this makes the play timer run twice as fast: each
            // sped-up second uses up two seconds of play. In other states the shift has no effect,
            // as DoEnter sets the time afresh.
            playEndTime -= Time.DeltaTime;
            if (animator != null) animator.Speed = 2f;
            Speed = MaxSpeed;
        }
        else
        {
            if (animator != null) animator.Speed = 1f;
            Speed = MinSpeed;
        }

        switch (State)
        {
            case PeopleState.Create: DoCreate(); break;
            case PeopleState.MoveQueue: DoMoveQueue(); break;
            case PeopleState.Queuing: DoQueuing(); break;
            case PeopleState.Stand: DoStand(); break;
            case PeopleState.Enter: DoEnter(); break;
            case PeopleState.Play: DoPlay(); break;
            case PeopleState.Happy: DoHappy(); break;
            case PeopleState.Exit: DoExit(); break;
        }
    }

    void DoCreate()
    {
        var people = GameScene.GetCreatePeoples();
        if (people == null) return;
        // The slot is not tagged yet, so another visitor may take it during the walk. With no room
        // the state stays Create and the next frame tries again.
        Queue = people.GetEmptyPos();
        if (Queue == null) return;
        State = PeopleState.MoveQueue;
        SetBool("Move", true);
        QueueIndex = people.GetQueueIndex();
        Target = people.GetQueuePos(QueueIndex);
    }

    void DoMoveQueue()
    {
        if (MoveToTarget()) return;
        var people = GameScene.GetCreatePeoples();
        if (people == null) return;
        // Asks again on arrival, because the slot seen in DoCreate may be gone. If none is free,
        // the visitor waits here in MoveQueue and asks each frame.
        Queue = people.GetEmptyPos();
        if (Queue == null) return;
        State = PeopleState.Queuing;
        Queue.Tag = CreatePeoples.UseTag;
        SetBool("Move", true);
    }

    void DoQueuing()
    {
        var people = GameScene.GetCreatePeoples();
        if (people == null) return;
        // The slot ahead is claimed before the walk to it, and the old one is freed in the same
        // step, so the visitor holds one slot at a time.
        var front = people.GetFrontPos(Queue);
        if (front != null)
        {
            Queue!.Tag = CreatePeoples.FreeTag;
            Queue = front;
            Queue.Tag = CreatePeoples.UseTag;
            SetBool("Move", true);
        }
        if (MoveToTarget()) return;
        // Target is the path node being walked to, Queue the slot held. If the held slot is node 2
        // and QueueIndex is 5, the targets run 5, 4, 3, 2, and only then does the visitor stop.
        if (Target == Queue)
        {
            SetBool("Move", false);
            if (people.IsFirst(Queue))
            {
                State = PeopleState.Stand;
                Transform.LookAt(Transform.Position - Vector3.UnitZ);
            }
            else PlayIdle();
        }
        else if (Queue != null)
        {
            QueueIndex--;
            Target = people.GetQueuePos(QueueIndex);
        }
    }

    void DoStand()
    {
        var machines = GameScene.GetCreateMachines();
        var people = GameScene.GetCreatePeoples();
        if (machines == null || people == null) return;
        Machine = machines.GetEmptyMachine();
        if (Machine == null)
        {
            PlayIdle();
            return;
        }
        var point = PointOf(Machine) ?? Machine;
        Road = people.GetMachineRoad(point.Position, this);
        // Nothing has been tagged yet, so stopping here leaves the machine free and the queue slot
        // held, and the next frame retries.
        if (Road == null) return;
        State = PeopleState.Enter;
        RoadIndex = 0;
        Target = Road.GetChild(0).GameObject;
        Machine.GameObject.Tag = CreatePeoples.UseTag;
        if (Queue != null) Queue.Tag = CreatePeoples.FreeTag;
        Queue = null;
        SetBool("Move", true);
    }

    void DoEnter()
    {
        if (MoveToTarget()) return;
        if (Road == null || Machine == null) return;
        // With three road nodes RoadIndex runs 0, 1, 2, then 3 with the machine as target;
        // arriving there starts the play.
        int last = Road.ChildCount - 1;
        if (RoadIndex < last)
        {
            RoadIndex++;
            Target = Road.GetChild(RoadIndex).GameObject;
        }
        else if (RoadIndex == last)
        {
            Target = Machine.GameObject;
            RoadIndex++;
        }
        else
        {
            State = PeopleState.Play;
            SetBool("Move", false);
            SetMachineAnim(true);
            // Fixed when play starts, so a later speed upgrade does not shorten this round. At
            // speed level 0 without the extra upgrade it is 200 / (5 * 1 + 5) = 20 seconds.
            playEndTime = Time.Elapsed + GameFormula.GetSpeed();
            var point = PointOf(Machine) ?? Machine;
            Transform.Rotation = point.Rotation;
            Transform.Position = point.Position;
        }
    }

    void DoPlay()
    {
        if (playEndTime > Time.Elapsed) return;
        // Leaving Play in the same frame as the payment makes a visit pay once.
        State = PeopleState.Happy;
        animator?.SetTrigger("Happy");
        GameScene.Inst?.PeopleAddCoin(Transform);
    }

    void DoHappy()
    {
        if (animator != null)
        {
            // The next state counts too: while the animator blends into the cheer, the current
            // state is still the old one, and the visitor would leave too early.
            if (animator.GetCurrentStateInfo(0).IsTag("Happy") || animator.GetNextStateInfo(0).IsTag("Happy")) return;
        }
        State = PeopleState.Exit;
        // Freed when the visitor sets off, not when it is gone; the Machine reference stays, since
        // SetMachineAnim needs its name.
        if (Machine != null) Machine.GameObject.Tag = CreatePeoples.FreeTag;
        SetBool("Move", true);
        SetMachineAnim(false);
        // The road is walked backwards from its last node. Without a road the target is null,
        // which MoveToTarget reports as arrived.
        RoadIndex = Road == null ? -1 : Road.ChildCount - 1;
        Target = Road != null && RoadIndex >= 0 ? Road.GetChild(RoadIndex).GameObject : null;
        QueueIndex = -1;
        ExitPoints = GameScene.GetCreatePeoples()?.Exit;
    }

    void DoExit()
    {
        if (MoveToTarget()) return;
        int exitCount = ExitPoints == null ? 0 : ExitPoints.ChildCount;
        // With three road nodes and two exit points the targets are road 2, 1, 0, then exit 0, 1,
        // and reaching the last destroys the visitor. With no exit points it is destroyed at the
        // first target.
        if (QueueIndex >= exitCount - 1)
        {
            Destroy(GameObject);
        }
        else if (RoadIndex > 0 && Road != null)
        {
            RoadIndex--;
            Target = Road.GetChild(RoadIndex).GameObject;
        }
        else
        {
            QueueIndex++;
            // ExitPoints cannot be null here: QueueIndex is at least -1, so failing the first test
            // means there is at least one point.
            Target = ExitPoints!.GetChild(QueueIndex).GameObject;
        }
    }

    /// <summary>One frame of walking toward the target on the floor; false once there.</summary>
    internal bool MoveToTarget()
    {
        if (target == null) return false;
        var pos = Transform.Position;
        var dest = (targetPoint ?? target.Transform).Position;
        // Height is ignored, so a raised or sunken point can still be reached and the visitor does
        // not tilt towards it.
        dest.Y = pos.Y;
        float distance = Vector3.Distance(pos, dest);
        if (distance <= 0.01f) return false;
        Transform.LookAt(dest);
        float step = Time.DeltaTime * Speed;
        // Along the facing, which now points at the destination.
        pos = distance <= step ? dest : pos + Transform.Forward * step;
        pos.Y = 0f;
        Transform.Position = pos;
        // Also true on the step that lands on the destination, so handlers see the arrival one
        // frame later.
        return true;
    }

    /// <summary>The idle fidget while waiting, at most once every 3 to 20 seconds.</summary>
    void PlayIdle()
    {
        float now = Time.Elapsed;
        // The time starts at 0, so the first wait fidgets at once; a fidget at 100 with a draw of
        // 7 blocks the next until 107.
        if (nextIdleTime > now) return;
        animator?.SetTrigger("Stand2");
        nextIdleTime = now + Rand.Range(3f, 20f);
    }

    /// <summary>The machine's play parameter: an int "Dance" for dance machines, else a bool named after the machine.</summary>
    void SetMachineAnim(bool play)
    {
        if (Machine == null || animator == null) return;
        var prefix = MachinePrefix(Machine.GameObject.Name);
        // The upper bound is exclusive, so play picks 1 to 4, and 0 ends the dance. The animator
        // is the visitor's own, not the machine's.
        if (prefix == DancePrefix) animator.SetInteger(DancePrefix, play ? Rand.Range(1, 5) : 0);
        else animator.SetBool(prefix, play);
    }

    /// <summary>The "Machine/Point" descendant: where a machine's player stands.</summary>
    internal static Transform? PointOf(Transform node)
    {
        var body = ChildNamed(node, "Machine");
        return body == null ? null : ChildNamed(body, "Point");
    }

    static Transform? ChildNamed(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            // Only direct children are searched, and the first live match wins.
            if (child.IsAlive && child.GameObject.Name == name) return child;
        }
        return null;
    }

    /// <summary>The part of a machine's name before its first "Machine"; the whole name when it has none.</summary>
    internal static string MachinePrefix(string machineName)
    {
        // "DanceMachine2" gives "Dance", so renaming a machine object changes which animator
        // parameter is set.
        int at = machineName.IndexOf("Machine", StringComparison.Ordinal);
        return at < 0 ? machineName : machineName[..at];
    }

    /// <summary>During a speed-up a playing visitor shows an emoji one time in five, checked every second.</summary>
    void ShowEmoji()
    {
        var scene = GameScene.Inst;
        if (scene == null || !scene.SpeedUp) return;
        float r = Rand.Value;
        if (r < 0.8f || State != PeopleState.Play || scene.Emojis.Length == 0) return;
        var emoji = ObjectPool.Spawn(scene.Emojis[Rand.Range(0, scene.Emojis.Length)]);
        emoji.Transform.SetParent(scene.Pools);
        emoji.Transform.Position = Transform.Position + Vector3.UnitY * 5f;
    }

    void SetBool(string name, bool value) => animator?.SetBool(name, value);
}
