namespace Desktop;

/// <summary>
/// Which drawn pieces are worth keeping as pictures: a piece asked for in two frames running is
/// made once and reused; one that changes every frame (a tween, a running count) is never made;
/// a picture unused for <see cref="KeepFrames"/> frames is let go. At most <see cref="MakesPerFrame"/>
/// are made in one frame, so a screen full of new pieces is not all made in its first frame.
/// </summary>
sealed class RunCache<TKey, TEntry> where TKey : notnull
{
    public const int KeepFrames = 120;
    public const int MakesPerFrame = 6;

    readonly Dictionary<TKey, (TEntry Entry, int LastFrame)> entries = new();
    readonly Dictionary<TKey, int> askedAt = new();
    readonly List<TKey> scratch = new();
    readonly Func<TKey, TEntry?> make;
    readonly Action<TEntry> release;
    int frame, madeThisFrame;

    public RunCache(Func<TKey, TEntry?> make, Action<TEntry> release)
    {
        this.make = make;
        this.release = release;
    }

    public int Count => entries.Count;

    /// <summary>Starts a frame; every <see cref="KeepFrames"/> frames the unused pictures are let go.</summary>
    public void BeginFrame()
    {
        frame++;
        madeThisFrame = 0;
        if (frame % KeepFrames != 0) return;
        scratch.Clear();
        foreach (var (key, e) in entries)
            if (frame - e.LastFrame >= KeepFrames) scratch.Add(key);
        foreach (var key in scratch)
        {
            release(entries[key].Entry);
            entries.Remove(key);
        }
        scratch.Clear();
        foreach (var (key, at) in askedAt)
            if (frame - at > 1) scratch.Add(key);
        foreach (var key in scratch) askedAt.Remove(key);
    }

    /// <summary>The picture for the piece, or false when it is to be drawn directly this frame.</summary>
    public bool TryGet(TKey key, out TEntry entry)
    {
        if (entries.TryGetValue(key, out var e))
        {
            entries[key] = (e.Entry, frame);
            entry = e.Entry;
            return true;
        }
        bool steady = askedAt.TryGetValue(key, out int at) && at == frame - 1;
        askedAt[key] = frame;
        if (steady && madeThisFrame < MakesPerFrame && make(key) is { } made)
        {
            madeThisFrame++;
            entries[key] = (made, frame);
            askedAt.Remove(key);
            entry = made;
            return true;
        }
        entry = default!;
        return false;
    }

    public void Clear()
    {
        foreach (var (_, e) in entries) release(e.Entry);
        entries.Clear();
        askedAt.Clear();
    }
}
