using WordSearch.Engine.Scene;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// What the pieces of one spawner share: their random numbers, the gliding circles' free lanes and the slow rain's
/// droplet pool. It sits on the spawner, so every copy of a layer (a theme switch, a miniature) has its own. The numbers
/// come from the world's seed but not from the world's own sequence, so a theme never changes how the game itself plays.
/// </summary>
public sealed class AmbientShared : Component
{
    private Random? random;

    public Random Random => random ??= new Random(World.Platform.RandomSeed + 7919 * (SceneObject.SiblingIndex + 1));

    public GlidingLanes Lanes { get; private set; } = new();

    public DropletPool Droplets { get; private set; } = new();

    /// <summary>What the piece's spawner shares, or null when the piece is not under one.</summary>
    public static AmbientShared? Of(SpawnObject piece) => piece.SceneObject.Parent?.GetComponent<AmbientShared>();

    protected override void OnCopied(CopyMap map) => (random, Lanes, Droplets) = (null, new GlidingLanes(), new DropletPool());
}
