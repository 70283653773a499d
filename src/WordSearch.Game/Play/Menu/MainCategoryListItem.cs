using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// One group of categories in the main-category list: its title, how many categories it holds, and as its icon the
/// badge of its first category on a card tinted in that badge's colour.
/// </summary>
public sealed class MainCategoryListItem : Component, IListItemView
{
    /// <summary>What the row shows of the game; its screen hands it to the row template.</summary>
    public IMenuGame? game;

    public Text? nameText;
    public Text? countText;
    public CategoryIcon? iconImage;
    public Image? bgImage;

    public void Bind(int index, object? data)
    {
        if (data is not MainCategoryInfo mainCategory) return;
        if (nameText is not null) nameText.Content = mainCategory.Title;
        var categories = game?.Content.CategoriesOf(mainCategory) ?? [];
        if (countText is not null) countText.Content = string.Format(CultureInfo.InvariantCulture, "{0} カテゴリー", categories.Count);
        var first = categories.FirstOrDefault();
        iconImage?.Show(first?.saveId ?? "", mainCategory.Title);
        if (bgImage is not null)
        {
            var tint = first is not null && CategoryStyles.Find(first.saveId) is { } style ? style.Color.Lighten(0.86f) : ArtPalette.Panel;
            bgImage.Color = tint.ToEngine();
        }
    }

    protected override void OnCopied(CopyMap map)
    {
        nameText = map.Map(nameText);
        countText = map.Map(countText);
        iconImage = map.Map(iconImage);
        bgImage = map.Map(bgImage);
    }
}
