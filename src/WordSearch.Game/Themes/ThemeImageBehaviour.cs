using WordSearch.Engine.Ui;

namespace WordSearch.Game.Themes;

/// <summary>Gives the image on its object the slot's picture.</summary>
public sealed class ThemeImageBehaviour : ThemeBehaviour
{
    private Image? image;

    public override ThemeItemType ItemType => ThemeItemType.Image;

    public override void SetTheme(ThemeItem item)
    {
        if (image is not null) image.Sprite = item.image;
    }

    protected override void Awake()
    {
        image = SceneObject.GetComponent<Image>();
        if (image is null) World.Log.Error($"[ThemeBehaviour] {SceneObject.Name} has no image to show a picture on; it keeps its look");
    }
}
