/*
 * Exercises object pools through the template shortcuts, the static manager calls and the pool
 * itself. A copy goes out by a spawn or PoolInstantiate and comes back by SelfDespawn, PoolDestroy
 * or a timed despawner; the tests then read the cache count, the identity of copies and the log.
 * The manager must be alive for spawning to work, so each test gets a fresh host and manager from
 * the field initialisers.
 */
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Tests.Vornex.Core.Runtime.Pooling;

public sealed class ObjectPoolTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the host has to stay above the manager, whose scene
    /// object lives in it.
    /// </summary>
    private readonly HeadlessHost _game = new();
    private readonly ObjectPoolManager _manager = new SceneObject("Pools").Add<ObjectPoolManager>();
    private readonly Template<Spark> _sparks = new("Spark", () => new SceneObject("").Add<Spark>());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_spawned_copy_gives_itself_back_and_is_the_next_to_be_used()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.Position = Vector3.UnitY;
        var spark = _sparks.Spawn(Vector3.Zero, null, preloadCount: 3)!;
        spark.SelfDespawn();

        // Three were preloaded, one went out and came back. The 9 has no effect because the
        // preload count matters only when the pool is first made.
        Assert.Equal(3, ObjectPoolManager.GetPool(_sparks, preloadCount: 9)!.Cached);
        Assert.False(_manager.Owner.Find("Spark_SceneSource")!.IsActive);
        // Two other copies are waiting as well, so getting this one back shows that the cache
        // hands out the last returned first.
        Assert.Same(spark, _sparks.Spawn(Vector3.UnitX, parent));
        // The spawn position is local to the parent: (1, 0, 0) under a parent at (0, 1, 0) ends at
        // (1, 1, 0).
        Assert.Equal(new Vector3(1, 1, 0), spark.Transform.Position);
        Assert.Equal([spark], _game.Host.Scene.FindAll<Spark>());
    }

    [Fact]
    public void Spawning_and_despawning_a_cached_copy_allocates_nothing()
    {
        // These two rounds create the pool and its copy and warm up the code path, so that the
        // measured round sees only reuse.
        _sparks.Spawn(Vector3.Zero, null)!.SelfDespawn();
        _sparks.Spawn(Vector3.Zero, null)!.SelfDespawn();

        Assert.Equal(0, Allocations.Of(() => _sparks.Spawn(Vector3.Zero, null)!.SelfDespawn()));
    }

    [Fact]
    public void The_cache_holds_no_copy_twice_none_above_its_capacity_and_hands_out_no_dead_one()
    {
        var pool = ObjectPoolManager.CreatePool(_sparks, warmOnLoad: true, preloadCount: 0, capacity: 2)!;
        SceneObject[] copies = [pool.PoolInstantiate()!, pool.PoolInstantiate()!, pool.PoolInstantiate()!];
        _game.ExpectError("Spark object is already in pool");
        pool.PoolDestroy(copies[0]);
        // The first copy is already cached and is refused with the expected error, the second
        // fills the cache to its capacity of 2, and the third finds no room and is destroyed.
        Array.ForEach(copies, pool.PoolDestroy);
        copies[1].Destroy();
        _game.Step();

        Assert.True(copies[2].IsDestroyed);
        // The dead second copy lies on top of the cache; it is dropped and the first is handed
        // out, which leaves the cache empty.
        Assert.Same(copies[0], pool.PoolInstantiate());
        Assert.Equal(0, pool.Cached);
    }

    [Theory]
    [InlineData(PoolItemNotificationType.None, "", "")]
    [InlineData(PoolItemNotificationType.Interface, "-+", "")]
    [InlineData(PoolItemNotificationType.SendMessage, "-+", "")]
    [InlineData(PoolItemNotificationType.BroadcastMessage, "-+", "-+")]
    public void Only_a_copy_that_passes_through_the_cache_is_notified(PoolItemNotificationType type, string own, string below)
    {
        // With nothing preloaded, the first instantiation builds a new copy and adds no "+". Only
        // the return and the second hand-out are heard, hence "-+".
        var pool = ObjectPoolManager.GetPool(_sparks, preloadCount: 0)!;
        pool.NotificationType = type;
        var spark = pool.PoolInstantiate<Spark>()!;
        // The child comes straight from the template, not the pool, so it hears a notice only if
        // that is passed down the hierarchy.
        var child = _sparks.Instantiate(spark.Transform);
        pool.PoolDestroy(spark);
        pool.PoolInstantiate();

        Assert.Equal((own, below), (spark.Heard, child.Heard));
    }

    [Fact]
    public void Pools_are_emptied_slowly_one_copy_a_frame()
    {
        var pool = ObjectPoolManager.GetPool(_sparks)!;
        _manager.StartRoutine(ObjectPoolManager.CoDestroyPoolSlowly());
        _game.RunFrames(2);

        // Copies that remain after two frames show that the routine spreads its work over frames
        // instead of emptying the pool in one go.
        Assert.Equal(3, pool.Cached);
    }

    [Fact]
    public void A_despawner_returns_its_object_after_the_delay_each_time()
    {
        var template = new Template<UniversalDespawner>(
            "Puff", () => new SceneObject("").Add(new UniversalDespawner { targetPoolID = 7, despawnDelayed = true, delay = 1 }));
        var pool = ObjectPoolManager.GetPool(7, template)!;
        pool.NotificationType = PoolItemNotificationType.Interface;
        // The copy returned in round one is used again in round two, so the delay has to start
        // afresh: nothing is back after 0.9 seconds, and the copy is back after 1.1.
        for (var round = 0; round < 2; round++)
        {
            pool.PoolInstantiate();
            _game.Run(0.9);
            Assert.Equal(0, pool.Cached);
            _game.Run(0.2);
            Assert.Equal(1, pool.Cached);
        }
    }

    [Fact]
    public void A_second_manager_leaves_the_first_in_charge()
    {
        _game.ExpectError("more than one instance of ObjectPoolManager");
        new SceneObject("Twin").Add<ObjectPoolManager>();

        Assert.Same(_manager, ObjectPoolManager.Instance);
    }

    [Fact]
    public void A_failure_is_a_line_in_the_log_and_nothing_spawned()
    {
        // In the order of the calls below: a null template, a pool without a template, a template
        // whose object lacks the requested component, and a spawn after the manager is destroyed.
        string[] errors = ["get pool for null object", "has no template", "carries no Spark", "no ObjectPoolManager"];
        Array.ForEach(errors, _game.ExpectError);

        Assert.Null(default(Template<Spark>).Spawn(Vector3.Zero, null));
        Assert.Null(new ObjectPool().PoolInstantiate<Spark>());
        Template bare = new Template<UniversalDespawner>("Bare", () => new SceneObject("").Add<UniversalDespawner>());
        Assert.Null(bare.Spawn<Spark>(Vector3.Zero, null));
        _manager.Owner.Destroy();
        _game.Step();
        Assert.Null(_sparks.Spawn(Vector3.Zero, null));

        Assert.All(errors, error => Assert.Contains(_game.LogLines, line => line.Message.Contains(error)));
    }

    /// <summary>
    /// Keeps the pool notices in order of arrival, "+" for a hand-out and "-" for a return, so one
    /// string shows both count and sequence.
    /// </summary>
    private sealed class Spark : SelfDespawnBehaviour, IObjectPoolItem
    {
        public string Heard { get; private set; } = "";

        public void OnPoolInstantiate() => Heard += "+";

        public void OnPoolDestroy() => Heard += "-";
    }
}
