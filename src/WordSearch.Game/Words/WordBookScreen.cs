/*
 * Shows the found words as list rows and rebuilds them whenever the search, the order or the book
 * may have changed. The sort buttons, typing, arrival at this screen and a closing word card all
 * end in Refresh, which reads the source afresh and replaces Rows. Start connects the events, so
 * the fields it uses must be set before it runs.
 */
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Words;

/// <summary>
/// The word book "wordbook" (単語帳): every word the player has found, searchable by English or Japanese, sorted by
/// category, by last seen or weakest first, on the recycling list; a row opens its card; the book exports to CSV.
/// </summary>
public sealed partial class WordBookScreen : Screen
{
    public const string SortPrefix = "ならびかえ: ";

    public ListView? list;
    public TextField? searchField;
    public Text? countText;
    public Text? emptyText;
    public Button? categorySortButton;
    public Button? lastSeenSortButton;
    public Button? weakestSortButton;
    public Button? exportButton;
    public Image? categorySortFace;
    public Image? lastSeenSortFace;
    public Image? weakestSortFace;
    public Engine.Color selectedColor;
    public Engine.Color otherColor;

    public IScreenEvents? screens;
    public IPopupOpener popups = new NoPopups();
    public WordBookSource? source;

    /// <summary>
    /// The search text the current rows were built from; Update compares the field with it to
    /// notice typing.
    /// </summary>
    private string shownSearch = "";

    public WordBookSort Sort { get; private set; } = WordBookSort.Category;

    public IReadOnlyList<object?> Rows { get; private set; } = [];

    /// <summary>Reads the book again and shows it with the current search and order.</summary>
    public void Refresh()
    {
        // Leaves before shownSearch is updated, so text typed without a source still differs and
        // Update tries again on the next call.
        if (source is null) return;
        shownSearch = searchField?.Value ?? "";
        var met = source.Met();
        Rows = WordBookList.Rows(met, source.Entries, source.Categories, Sort, shownSearch);
        list?.SetItems(Rows);
        // Counts the found words before the search: with 40 found and 3 matching, it still shows
        // 40.
        if (countText is not null) countText.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} 語", met.Count);
        emptyText?.SceneObject.SetActive(Rows.Count == 0);
        // An empty list has two causes: no word found yet, or a search that matches none of them.
        if (emptyText is not null) emptyText.Content = met.Count == 0 ? "ボードで見つけた単語が\nここにたまっていくよ" : "見つからなかったよ";
        Paint(categorySortFace, WordBookSort.Category);
        Paint(lastSeenSortFace, WordBookSort.LastSeen);
        Paint(weakestSortFace, WordBookSort.Weakest);
    }

    public void SortBy(WordBookSort sort)
    {
        Sort = sort;
        Refresh();
    }

    protected override void Start()
    {
        if (list is not null) list.OnItemClicked += OnRowClicked;
        if (categorySortButton is not null) categorySortButton.OnClick += () => SortBy(WordBookSort.Category);
        if (lastSeenSortButton is not null) lastSeenSortButton.OnClick += () => SortBy(WordBookSort.LastSeen);
        if (weakestSortButton is not null) weakestSortButton.OnClick += () => SortBy(WordBookSort.Weakest);
        if (exportButton is not null) exportButton.OnClick += Export;
        if (screens is not null) screens.OnSwitchingScreens += OnSwitchingScreens;
    }

    protected override void OnDestroy()
    {
        // Without this, screens would keep the destroyed screen alive and go on calling it. The
        // field must still hold the object Start subscribed to.
        if (screens is not null) screens.OnSwitchingScreens -= OnSwitchingScreens;
    }

    // The search follows the typing; the list is rebuilt only when the text changed.
    protected override void Update()
    {
        if (searchField is not null && searchField.Value != shownSearch) Refresh();
    }

    private void OnSwitchingScreens(string from, string to)
    {
        // Words may have been found on other screens, so the book is read again on arrival.
        if (to == id) Refresh();
    }

    private void OnRowClicked(int index, object? data)
    {
        // Heading rows have no Met, so a click on them does nothing. The refresh on closing picks
        // up a known switch changed on the card.
        if (data is WordBookRowData { Met: { } met } row) popups.Show(PopupIds.WordCard, [met, row.Entry], (_, _) => Refresh());
    }

    private void Export()
    {
        if (source is null) return;
        // The out value is the file's path on success and the reason on failure, so both messages
        // can end with it.
        var message = source.Export(out var path) ? "単語帳を保存したよ：\n" + path : "保存できなかったよ：\n" + path;
        popups.Show(PopupIds.WordBookExported, [message], null);
    }

    private void Paint(Image? face, WordBookSort sort)
    {
        // Refresh calls this for the three faces, which leaves only the current order's button in
        // the selected colour.
        if (face is not null) face.Color = sort == Sort ? selectedColor : otherColor;
    }
}
