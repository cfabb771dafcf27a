/*
 * Checks how ObjectPool hands out and takes back instances of a template, and how two timed
 * components hide or destroy their objects. Template registers a factory and loads the object that
 * serves as the pool's key; Spawn and Despawn then work through static pools, so the pool tests
 * use a template name of their own. Time passes only when a test steps the world.
 */
using Engine;
using Game.Common;
using Game.Tests.Economy;

namespace Game.Tests.Pool;

public class ObjectPoolTests : EconomyFixture
{
    static GameObject Template(string name)
    {
        Assets.RegisterTemplate("test/" + name, () => new GameObject(name));
        return Assets.Load<GameObject>("test/" + name)!;
    }

    [Fact]
    public void TheFirstSpawnMakesThePoolAndAnInstanceNumberedOne()
    {
        var template = Template("FxCoin");
        var a = ObjectPool.Spawn(template);
        Assert.Equal("FxCoin (1)", a.Name);
        Assert.True(a.ActiveInHierarchy);
        // The instance carries a PoolMember that points back to the pool stored under its
        // template.
        Assert.Same(ObjectPool.Pools![template], a.GetComponent<ObjectPool.PoolMember>()!.MyPool);
    }

    [Fact]
    public void ReturnedInstancesComeBackLastInFirstOutAndNoneIsMade()
    {
        var template = Template("Emoji");
        var first = Enumerable.Range(0, 3).Select(_ => ObjectPool.Spawn(template)).ToArray();
        foreach (var go in first) ObjectPool.Despawn(go);
        Assert.All(first, go => Assert.False(go.ActiveSelf));
        var again = Enumerable.Range(0, 3).Select(_ => ObjectPool.Spawn(template)).ToArray();
        // Returned in the order 1, 2, 3, so the last one in, number 3, comes out first.
        Assert.Equal(first.Reverse(), again);
        Assert.Equal("Emoji (4)", ObjectPool.Spawn(template).Name); // past the stack: numbered on
    }

    [Fact]
    public void ASecondDespawnOfAnInstanceAlreadyHomeIsIgnored()
    {
        var template = Template("Label");
        var a = ObjectPool.Spawn(template);
        ObjectPool.Despawn(a);
        // If this second call stored the object again, the next two spawns would hand out the same
        // instance twice.
        ObjectPool.Despawn(a);
        var x = ObjectPool.Spawn(template);
        var y = ObjectPool.Spawn(template);
        Assert.Same(a, x);
        Assert.NotSame(x, y);
        Assert.True(x.ActiveSelf && y.ActiveSelf);
    }

    [Fact]
    public void DestroyedInstancesAreSkippedAndStrangersAreDestroyed()
    {
        var template = Template("Bubble");
        var a = ObjectPool.Spawn(template);
        ObjectPool.Despawn(a);
        EngineObject.DestroyImmediate(a); // as when its scene unloads
        var b = ObjectPool.Spawn(template);
        // The dead entry is passed over and a new instance is made; the number counts instances
        // made, not those still alive.
        Assert.Equal("Bubble (2)", b.Name);

        var stranger = new GameObject("stranger");
        ObjectPool.Despawn(stranger);
        ObjectPool.Despawn(null);
        // The step gives the destroy a frame to take effect before the check.
        World.Step();
        Assert.False(stranger.IsAlive);
    }

    [Fact]
    public void ATimedDespawnReturnsTheObjectAfterItsShowTimeEachTimeItIsShown()
    {
        Assets.RegisterTemplate("test/Timed", () =>
        {
            var go = new GameObject("Timed");
            go.AddComponent<GoPoolDespawn>().ShowTime = 10f;
            return go;
        });
        var template = Assets.Load<GameObject>("test/Timed")!;
        var a = ObjectPool.Spawn(template);
        World.StepSeconds(9.9f);
        Assert.True(a.ActiveSelf);
        World.StepSeconds(0.2f);
        Assert.False(a.ActiveSelf);

        // The five hidden seconds must not count: the timer starts again at the next spawn, so the
        // object lasts another full 10 seconds.
        World.StepSeconds(5f);
        Assert.Same(a, ObjectPool.Spawn(template));
        World.StepSeconds(9.9f);
        Assert.True(a.ActiveSelf);
        World.StepSeconds(0.2f);
        Assert.False(a.ActiveSelf);
    }

    [Fact]
    public void ExistTimeHidesAfterATenthOrDestroysAfterItsTime()
    {
        var hide = new GameObject("hide");
        var h = hide.AddComponent<ExistTime>();
        h.IsDestroy = false;
        h.Time = 50f;
        var die = new GameObject("die");
        die.AddComponent<ExistTime>().Time = 0.5f;
        // With IsDestroy off, the object hides after 0.1 s whatever Time says: still shown at
        // 0.08, gone at 0.13 despite a Time of 50. The other one obeys its Time of 0.5, alive at
        // 0.13 and destroyed by 0.63.
        World.StepSeconds(0.08f);
        Assert.True(hide.ActiveSelf);
        World.StepSeconds(0.05f);
        Assert.False(hide.ActiveSelf);
        Assert.True(die.IsAlive);
        World.StepSeconds(0.5f);
        Assert.False(die.IsAlive);
    }
}
