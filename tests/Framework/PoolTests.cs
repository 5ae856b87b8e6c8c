/*
 * Checks how object pools hand out, grow, take back and survive destroyed objects. Both tests make
 * their objects from one shared template and need the host and a parent in the scene before a pool
 * is built. Counts and the order of pulls show the pool's inner state.
 */
using TolvikCore.Essential.ObjectPooling;

namespace Millrace.Tests;

public sealed class PoolTests : IDisposable
{
    private static readonly Template<SceneObject> Template = () => new ExamplePoolObject().AsObject();

    private readonly GameHost _game = GameHost.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pool_grows_when_empty_and_takes_each_object_back_once_the_last_first()
    {
        var parent = Scene.Add(new PoolParent().AsObject());
        var pool = new ObjectPool<ExamplePoolObject>(Template, 1);
        // The pool holds one object, so the second pull has to create another.
        var (first, second) = (pool.Pull(), pool.Pull(new(1, 2, 3), Quaternion.Identity, new(2)));
        Assert.Equal((0, 2), (pool.PooledCount, parent.Children.Count));
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2)), (second.Owner.Position, second.Owner.LocalScale));

        // Switching an object off returns it by itself, so the later Push of it must not store it
        // twice. The order of return is second, then first, which is why first is pulled first.
        second.Owner.IsActive = false;
        pool.Push(first);
        pool.Push(second);

        Assert.Equal((2, false), (pool.PooledCount, first.Owner.IsActive));
        Assert.Equal([first, second], [pool.Pull(), pool.Pull()]);
    }

    [Fact]
    public void Only_a_destroyable_pool_skips_idle_objects_that_are_gone()
    {
        var pooler = Scene.Add(new ExampleObjectPooler { template = Template }.AsObject());
        var strict = new ObjectPool<ExamplePoolObject>(Template, 1, pooler);
        // The last child is the strict pool's one object, since that pool was built last; the next
        // one destroyed comes from the pooler's own stock.
        pooler.Children[^1].Destroy();
        pooler.Children[^2].Destroy();
        _game.Step();

        pooler.Find<ExampleObjectPooler>()!.SomeFunction();

        Assert.Equal(8, ExampleObjectPooler.Pool!.PooledCount);
        Assert.Throws<ObjectDisposedException>(() => strict.Pull());
    }
}
