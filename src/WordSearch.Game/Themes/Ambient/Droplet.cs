using WordSearch.Engine;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>A droplet left by a slow drop: it stays a moment, then fades to transparent white and goes back.</summary>
public sealed class Droplet : SpawnObject
{
    private RainDropSlow? owner;
    private Color colour;

    public override void Spawned()
    {
    }

    /// <summary>Shows in the colour, then after the stay fades over the fade time.</summary>
    public void Begin(RainDropSlow drop, Color start, float stay, float fade)
    {
        owner = drop;
        colour = start;
        ApplyTint(0f);
        Group.Alpha = 1f;
        tint.Start(0f, 1f, fade, startDelay: stay);
    }

    protected override void ApplyTint(float amount)
    {
        if (Picture is { } image) image.Color = Color.Lerp(colour, new Color(1f, 1f, 1f, 0f), amount);
    }

    protected override void OnCopied(Engine.Scene.CopyMap map)
    {
        base.OnCopied(map);
        owner = null;
    }

    protected override void OnTintArrived()
    {
        var drop = owner;
        owner = null;
        drop?.DropletFaded(this);
    }
}
