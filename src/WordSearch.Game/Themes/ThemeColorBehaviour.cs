using WordSearch.Engine.Ui;

namespace WordSearch.Game.Themes;

/// <summary>Gives the graphic on its object the slot's colour.</summary>
public sealed class ThemeColorBehaviour : ThemeBehaviour
{
    private Graphic? graphic;

    public override ThemeItemType ItemType => ThemeItemType.Color;

    public override void SetTheme(ThemeItem item)
    {
        if (graphic is not null) graphic.Color = item.color;
    }

    protected override void Awake()
    {
        graphic = SceneObject.GetComponent<Graphic>();
        if (graphic is null) World.Log.Error($"[ThemeBehaviour] {SceneObject.Name} has no graphic to colour; it keeps its look");
    }
}
