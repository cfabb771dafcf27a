namespace Game.Framework;

public sealed partial class Loading
{
    /// <summary>One open's link between the overlay and its work: the work finishes it when its reply has come.</summary>
    public sealed class LoadingHandle
    {
        /// <summary>The work started for this open.</summary>
        public LoadingWork? work { get; internal set; }

        /// <summary>Set once the work has finished; the overlay closes on its next frame.</summary>
        public bool done { get; private set; }

        /// <summary>Runs the work with this handle.</summary>
        public void Start() => work?.Invoke(this);

        /// <summary>Marks the work finished.</summary>
        public void Finish() => done = true;
    }
}
