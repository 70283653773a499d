/*
 * Covers the life of pooled scene objects: copied from a template, parked under an idle container,
 * handed out under a new parent, returned and destroyed. Two behaviours are compared: Activate
 * switches copies on and off, while FadeGroup keeps them active and hides them through their fade
 * group. The template, the container and a board to hand objects to are built in the constructor,
 * and xUnit makes a new instance for each test case, so no pool state carries over.
 */
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

public class ObjectPoolTests
{
    private readonly HeadlessWorld headless = new();
    private readonly SceneObject template;
    private readonly SceneObject idle;
    private readonly SceneObject board;

    public ObjectPoolTests()
    {
        var root = headless.World.Root;
        template = new SceneObject("cell", root);
        template.AddComponent<Image>();
        // The child with a Text lets the tests see that a copy includes the template's children
        // and their components.
        new SceneObject("letter", template).AddComponent<Text>();
        idle = ObjectPool.CreatePoolContainer(root, "idle cells");
        board = new SceneObject("board", root);
    }

    [Fact]
    public void ThePoolContainerIsAnInactiveObjectWithTheName()
    {
        Assert.Equal("idle cells", idle.Name);
        Assert.False(idle.ActiveSelf);
        Assert.Same(headless.World.Root, idle.Parent);
    }

    [Theory]
    [InlineData(PoolBehaviour.Activate)]
    [InlineData(PoolBehaviour.FadeGroup)]
    public void CopiesAreMadeAtOnceAndWaitSwitchedOffUnderTheParent(PoolBehaviour behaviour)
    {
        var pool = new ObjectPool(template, 3, idle, behaviour);

        Assert.Equal(3, pool.poolObjects.Count);
        Assert.All(pool.poolObjects, copy =>
        {
            Assert.Same(idle, copy.Parent);
            Assert.NotNull(copy.Find("letter")?.GetComponent<Text>());
            var marker = copy.GetComponent<PoolObject>()!;
            Assert.True(marker.isInPool);
            Assert.Same(pool, marker.pool);
            // Under FadeGroup a waiting copy is still ActiveSelf and is hidden by an alpha of 0;
            // under Activate it is inactive. Code that looks for idle copies therefore can't go by
            // ActiveSelf alone.
            Assert.Equal(behaviour == PoolBehaviour.Activate, !copy.ActiveSelf);
            if (behaviour == PoolBehaviour.FadeGroup) Assert.Equal(0f, marker.canvasGroup!.Alpha);
        });
    }

    [Fact]
    public void APoolOfSizeZeroMakesItsFirstCopyOnDemandAndSaysSo()
    {
        var pool = new ObjectPool(template, 0, idle, PoolBehaviour.Activate);
        Assert.Empty(pool.poolObjects);

        // The out value tells the caller whether the object is new, true here because the pool was
        // empty and false below when the returned object is reused.
        var first = pool.GetObject(out var created);
        Assert.True(created);
        Assert.True(first.ActiveSelf);
        pool.ReturnObjectToPool(first);

        var again = pool.GetObject(out var createdAgain);
        Assert.False(createdAgain);
        Assert.Same(first, again);
    }

    [Fact]
    public void AnObjectReturnedTwiceIsIdleOnceAndHandedOutAgain()
    {
        var pool = new ObjectPool(template, 1, idle, PoolBehaviour.Activate);
        var taken = pool.GetObject(board);

        pool.ReturnObjectToPool(taken);
        // The static form is given no pool, so it relies on the object's PoolObject marker. This
        // second return must change nothing: were the object idle twice, two callers would be
        // handed the same one.
        ObjectPool.ReturnToPool(taken);

        Assert.Same(taken, pool.GetObject());
        var next = pool.GetObject(out var created);
        Assert.True(created);
        Assert.NotSame(taken, next);
        // One original copy plus the one made on demand; the double return added none.
        Assert.Equal(2, pool.poolObjects.Count);
    }

    [Theory]
    [InlineData(PoolBehaviour.Activate)]
    [InlineData(PoolBehaviour.FadeGroup)]
    public void TakingSwitchesOnAndMovesUnderTheNewParentReturningSwitchesOffAndMovesBack(PoolBehaviour behaviour)
    {
        var pool = new ObjectPool(template, 1, idle, behaviour);

        var taken = pool.GetObject(board);
        Assert.Same(board, taken.Parent);
        Assert.True(taken.ActiveSelf);
        // ActiveSelf is true under FadeGroup whether the object is taken or idle, so the group's
        // values are what tell the two apart.
        if (behaviour == PoolBehaviour.FadeGroup) AssertGroup(taken, on: true);

        pool.ReturnObjectToPool(taken);
        Assert.Same(idle, taken.Parent);
        Assert.Equal(behaviour == PoolBehaviour.FadeGroup, taken.ActiveSelf);
        if (behaviour == PoolBehaviour.FadeGroup) AssertGroup(taken, on: false);
    }

    /// <summary>
    /// Checks alpha and both input flags together, since a transparent group that still blocked
    /// pointer events would swallow clicks meant for what lies beneath.
    /// </summary>
    private static void AssertGroup(SceneObject pooled, bool on)
    {
        var group = pooled.GetComponent<FadeGroup>()!;
        Assert.Equal(on ? 1f : 0f, group.Alpha);
        Assert.Equal(on, group.Interactable);
        Assert.Equal(on, group.BlocksPointerEvents);
    }

    [Fact]
    public void TheTypedFormHandsOutTheComponent()
    {
        var pool = new ObjectPool(template, 1, idle, PoolBehaviour.Activate);

        var image = pool.GetObject<Image>(board);

        // The component must be the one on the pooled copy, not the template's own Image.
        Assert.Same(pool.poolObjects[0].GetComponent<Image>(), image);
        Assert.Same(board, image.SceneObject.Parent);
    }

    [Fact]
    public void AnObjectOfNoPoolIsReportedAndLeftWhereItIs()
    {
        var pool = new ObjectPool(template, 1, idle, PoolBehaviour.Activate);
        var stranger = new SceneObject("stranger", board);

        // Both ways of returning are tried because they warn differently: the static one speaks of
        // any pool, the instance one of this pool. Neither may move the object or switch it off.
        ObjectPool.ReturnToPool(stranger);
        pool.ReturnObjectToPool(stranger);

        Assert.Same(board, stranger.Parent);
        Assert.True(stranger.ActiveSelf);
        Assert.True(headless.World.Log.Contains(LogLevel.Warning, "[ObjectPool] ReturnToPool: The object stranger does not belong to any pool"));
        Assert.True(headless.World.Log.Contains(LogLevel.Warning, "[ObjectPool] ReturnToPool: The object stranger does not belong to this pool"));
    }

    [Fact]
    public void ReturnAllIdlesEveryObjectAndDestroyAllEmptiesThePool()
    {
        var pool = new ObjectPool(template, 2, idle, PoolBehaviour.Activate);
        // Three are taken from a pool of two, so the third is made on demand and must be returned
        // and destroyed like the others.
        var taken = new[] { pool.GetObject(board), pool.GetObject(board), pool.GetObject(board) };

        pool.ReturnAllObjectsToPool();
        Assert.All(taken, t => Assert.Same(idle, t.Parent));
        Assert.Empty(board.Children);

        pool.DestroyAllObjects();
        // A step is run before the objects are checked for destruction.
        headless.Step();
        Assert.Empty(pool.poolObjects);
        Assert.All(taken, t => Assert.True(t.IsDestroyed));
        // An emptied pool stays usable: it makes a new copy from the template instead of handing
        // out a destroyed one.
        Assert.False(pool.GetObject(out var created).IsDestroyed);
        Assert.True(created);
    }
}
