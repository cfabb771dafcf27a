/*
 * A profile lock is exclusive until disposed, even within one process, and the refusal names the
 * directory in use.
 */
using Engine;
using Tests.Shared;

namespace Engine.Tests.Prefs;

public sealed class ProfileLockTests : IDisposable
{
    readonly TempDataDir dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void A_held_profile_is_refused_until_released()
    {
        var held = ProfileLock.Acquire(dir.Path, "default")!;
        var e = Assert.Throws<ProfileInUseException>(() => ProfileLock.Acquire(dir.Path, "default"));
        Assert.Equal($"Another program or copy of Idle Dance Hall is already using the profile at {dir.Path}", e.Message);
        // Locks are per profile, so another name in the same directory is still free.
        ProfileLock.Acquire(dir.Path, "other")!.Dispose();

        held.Dispose();
        ProfileLock.Acquire(dir.Path, "default")!.Dispose();
    }
}
