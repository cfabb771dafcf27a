/*
 * Runs the host loop with a host that writes down its steps, and compares them with an expected
 * sentence. RecordingHost, the boot callback, the Updater behaviour and the FrameEnded handler
 * append to the same list, so the host's steps and the world's are checked as one sequence. Cases
 * supplies the limits, exits and stop conditions; a separate test looks at the world and screen
 * that the boot callback finds.
 */
namespace Engine.Tests.Core;

/// <summary>The one loop every host runs: its steps in order, and each way it stops.</summary>
public sealed class GameHostTests : WorldFixture
{
    /// <summary>Writes each step it is asked for; the world's own half of a frame is seen by a behaviour and the frame's end event.</summary>
    sealed class RecordingHost : GameHost
    {
        public readonly List<string> Steps = new();
        /// <summary>
        /// FramesRun counts up from 0, so -1 matches no frame and means the condition doesn't
        /// occur, while 0 stops the loop before its first frame.
        /// </summary>
        public int OpenExit, LastExit, ClosedAfter = -1, QuitAfter = -1;

        protected override int Open() { Steps.Add("open"); return OpenExit; }
        protected override void Prepare() => Steps.Add("prepare");
        protected override bool SurfaceClosed => FramesRun == ClosedAfter;
        protected override bool QuitAsked => FramesRun == QuitAfter;
        protected override float BeginFrame() { Steps.Add("begin"); return World.HeadlessStep; }
        protected override void Present() => Steps.Add("present");
        protected override void AfterFrame() => Steps.Add("after");
        protected override int LastFrame() { Steps.Add("last"); return LastExit; }
        protected override void Pace() => Steps.Add("pace");
        protected override void Close() => Steps.Add("close");
    }

    sealed class Updater : Behaviour
    {
        /// <summary>
        /// Set by the boot callback right after the component is added, before a frame can call
        /// Update.
        /// </summary>
        public List<string>? Steps;
        protected internal override void Update() => Steps!.Add("update");
    }

    /// <summary>
    /// "end" follows "present": the world ends its frame after the host has shown it. "pace" is
    /// left out because the frame that reaches the limit goes on to "last" instead.
    /// </summary>
    const string Frame = "begin update present end after";

    // case → frame limit, what the host reports (open's exit, the last frame's exit, closed / quit after frame N), the steps, the exit code
    public static TheoryData<string, int?, int, int, int, int, string, int> Cases() => new()
    {
        { "quit asked", null, 0, 0, -1, 2, $"open prepare boot {Frame} pace {Frame} pace close", 0 },
        { "quit asked in the boot", null, 0, 0, -1, 0, "open prepare boot close", 0 },
        { "window closed", null, 0, 0, 1, -1, $"open prepare boot {Frame} pace close", 0 },
        { "frame limit", 2, 0, 0, -1, -1, $"open prepare boot {Frame} pace {Frame} last close", 0 },
        { "screenshot on the last frame fails", 1, 0, 6, -1, -1, $"open prepare boot {Frame} last close", 6 },
        { "the limit is checked before a quit", 1, 0, 0, -1, 1, $"open prepare boot {Frame} last close", 0 },
        { "the surface cannot be opened", 3, 3, 0, -1, -1, "open", 3 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_loop_runs_its_steps_in_order_until_it_stops(string @case, int? limit, int openExit, int lastExit, int closedAfter, int quitAfter, string steps, int exit)
    {
        var host = new RecordingHost { MaxFrames = limit, OpenExit = openExit, LastExit = lastExit, ClosedAfter = closedAfter, QuitAfter = quitAfter };
        void End() => host.Steps.Add("end");
        World.FrameEnded += End;
        try
        {
            int code = host.Run(() =>
            {
                host.Steps.Add("boot");
                new GameObject("Updater").AddComponent<Updater>().Steps = host.Steps;
            });
            // The case name is put on both sides so that a failure tells which row broke.
            Assert.Equal(($"{@case}: {steps}", exit), ($"{@case}: {string.Join(" ", host.Steps)}", code));
            Assert.Equal(host.Steps.Count(s => s == "begin"), host.FramesRun);
        }
        finally
        {
            World.FrameEnded -= End;
        }
    }

    [Fact]
    public void A_run_starts_from_an_empty_world_on_the_reference_screen()
    {
        new GameObject("Left over");
        Screen.Width = 540;
        var host = new HeadlessHost { MaxFrames = 3 };
        // Starts at -1 so that a boot callback that didn't run can't pass for an empty world.
        int seen = -1, width = 0;
        host.Run(() =>
        {
            seen = World.ActiveScene.Roots.Count;
            width = Screen.Width;
        });
        Assert.Equal((0, Screen.ReferenceWidth, 3), (seen, width, host.FramesRun));
    }
}
