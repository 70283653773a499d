using WordSearch.Engine.Ui;

namespace WordSearch.Game.Themes;

/// <summary>
/// A theme component that changes one graphic of kind T on its object; an object without one is logged when the
/// component wakes and keeps its look.
/// </summary>
public abstract class ThemeGraphicBehaviour<T> : ThemeBehaviour where T : Graphic
{
    private T? target;

    /// <summary>What the object lacks, as the log names it ("graphic to colour").</summary>
    protected abstract string Missing { get; }

    /// <summary>Gives the graphic the item's look.</summary>
    protected abstract void Apply(T graphic, ThemeItem item);

    public sealed override void SetTheme(ThemeItem item)
    {
        if (target is not null) Apply(target, item);
    }

    protected override void Awake()
    {
        target = SceneObject.GetComponent<T>();
        if (target is null) World.Log.Error($"[ThemeBehaviour] {SceneObject.Name} has no {Missing}; it keeps its look");
    }
}
