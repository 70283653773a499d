using WordSearch.Engine.Scene;

namespace WordSearch.Game.Themes;

/// <summary>
/// Places a copy of the slot's template (a living layer) under its object, replacing the copy of the last theme; with
/// reduced motion, or a theme without a template, it places none.
/// </summary>
public sealed class ThemeTemplateBehaviour : ThemeBehaviour
{
    /// <summary>The copy of the active theme's template, while there is one.</summary>
    public SceneObject? instantiatedObj;

    public override ThemeItemType ItemType => ThemeItemType.Template;

    public override void SetTheme(ThemeItem item)
    {
        instantiatedObj?.Destroy();
        instantiatedObj = null;
        if (item.template is null || manager is { ReduceMotion: true }) return;
        instantiatedObj = SceneObject.Instantiate(item.template, SceneObject);
        instantiatedObj.SetActive(true);
    }
}
