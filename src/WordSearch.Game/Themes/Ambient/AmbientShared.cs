using WordSearch.Engine.Scene;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// What the pieces of one spawner share: the gliding circles' free lanes and the slow rain's droplet pool. It sits on
/// the spawner, so every copy of a layer (a theme switch, a miniature) has its own.
/// </summary>
public sealed class AmbientShared : Component
{
    public GlidingLanes Lanes { get; private set; } = new();

    public DropletPool Droplets { get; private set; } = new();

    /// <summary>What the piece's spawner shares, or null when the piece is not under one.</summary>
    public static AmbientShared? Of(SpawnObject piece) => piece.SceneObject.Parent?.GetComponent<AmbientShared>();

    protected override void OnCopied(CopyMap map) => (Lanes, Droplets) = (new GlidingLanes(), new DropletPool());
}
