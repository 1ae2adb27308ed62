/*
 * Follows the copies of an object pool from Take through their return to the end of the pool, with
 * Lifetime as the component that sends a copy back.
 */
namespace Engine.Tests;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void A_pool_grows_when_empty_reuses_what_comes_back_and_takes_its_copies_with_it()
    {
        var pool = Add(new ObjectPool<Lifetime>(() => new SceneObject().Add(new Lifetime(.5f)), size: 1) { IsDetached = true });
        var first = pool.Take();
        first.Object.SetActive(true);
        Assert.NotSame(first, pool.Take());

        // 32 frames last .53 seconds, just past the lifetime of .5.
        Step(32);
        Assert.Same(first, pool.Take());
        pool.Object.Destroy();
        Step();
        // Exactly two copies: the third Take made no new one.
        Assert.Equal([true, true], pool.Copies.Select(copy => copy.IsDestroyed));
    }
}
