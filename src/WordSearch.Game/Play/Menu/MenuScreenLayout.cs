using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Where the parts of a list screen go below the top bar, canvas units from the canvas's top.</summary>
public static class MenuScreenLayout
{
    /// <summary>Top of a screen's title, just below the top bar.</summary>
    public const float TitleTop = TopBar.Height + 20f;

    public const float TitleHeight = 100f;

    /// <summary>Top of a screen's list, below its title.</summary>
    public const float ListTop = TitleTop + TitleHeight + 10f;

    /// <summary>The screen's title, centred below the top bar; it shrinks rather than run out of the line.</summary>
    public static Text AddTitle(SceneObject screen, MenuLook look, string title)
    {
        var text = look.Kit.FittedLabel(ViewKit.Place(screen, "title", 0f, TitleTop, MenuLists.CardWidth, TitleHeight), title, TypeScale.Japanese.Title.Size, ArtPalette.Ink);
        ThemeBehaviour.AddTo<ThemeColorBehaviour>(text.SceneObject, ThemeSlots.TextOnBackground);
        return text;
    }
}
