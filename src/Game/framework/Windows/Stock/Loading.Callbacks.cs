namespace Game.Framework;

public sealed partial class Loading
{
    /// <summary>A request run under the overlay; it keeps the handle and finishes it when its reply comes.</summary>
    public delegate void LoadingWork(LoadingHandle handle);

    /// <summary>Called when the overlay gave up waiting.</summary>
    public delegate void LoadingTimeout();
}
