using System.Globalization;
using System.Text;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Ui;

namespace WordSearch.Game.WordLists;

/// <summary>
/// The preview of a list file: its name, how many words can be played, the first rows and every row left out by its
/// line. Opened with one <see cref="WordListImport"/>; "読みこむ" closes it not cancelled (the caller imports the good
/// rows), "やめる" cancelled. A refused file shows only why, with "OK", and closes cancelled.
/// </summary>
public sealed partial class WordListImportPopup : Popup
{
    /// <summary>Rows of the list shown as a sample.</summary>
    public const int SampleRows = 5;

    /// <summary>Problems listed one by one; more are counted.</summary>
    public const int ListedProblems = 8;

    public Text titleText = null!;
    public Text summaryText = null!;
    public Text rowsText = null!;
    public Text problemsText = null!;
    public Button importButton = null!;
    public Button cancelButton = null!;
    public Button okButton = null!;

    protected override void Start()
    {
        importButton.OnClick += () => Hide(cancelled: false);
        cancelButton.OnClick += () => Hide(cancelled: true);
        okButton.OnClick += () => Hide(cancelled: true);
    }

    protected override void OnShowing(object?[]? inData)
    {
        if (inData is not [WordListImport import, ..]) return;
        var usable = !import.IsRefused && import.Entries.Count > 0;
        titleText.Content = usable ? "単語リストを読みこむ" : "読みこめませんでした";
        importButton.SceneObject.SetActive(usable);
        cancelButton.SceneObject.SetActive(usable);
        okButton.SceneObject.SetActive(!usable);
        if (import.IsRefused)
        {
            summaryText.Content = "「" + import.Name + "」\n" + import.Refusal;
            rowsText.Content = problemsText.Content = "";
            return;
        }
        summaryText.Content = string.Format(CultureInfo.InvariantCulture, "「{0}」　{1} 語", import.Name, import.Entries.Count);
        rowsText.Content = Sample(import);
        problemsText.Content = Problems(import);
        problemsText.Color = import.Problems.Count == 0 ? ArtPalette.Success.ToEngine() : ArtPalette.AccentDeep.ToEngine();
    }

    private static string Sample(WordListImport import)
    {
        if (import.Entries.Count == 0) return "使える行がありません。";
        var text = new StringBuilder("はじめの行\n");
        foreach (var entry in import.Entries.Take(SampleRows)) text.Append("・").Append(entry.Word).Append("　").Append(entry.Translation).Append('\n');
        return text.ToString().TrimEnd();
    }

    private static string Problems(WordListImport import)
    {
        if (import.Problems.Count == 0) return "どの行も読みこめます。";
        var text = new StringBuilder(string.Format(CultureInfo.InvariantCulture, "読みこまない行（{0}）\n", import.Problems.Count));
        foreach (var problem in import.Problems.Take(ListedProblems)) text.Append(problem).Append('\n');
        if (import.Problems.Count > ListedProblems)
            text.Append(string.Format(CultureInfo.InvariantCulture, "ほかに {0} 行", import.Problems.Count - ListedProblems));
        return text.ToString().TrimEnd();
    }
}
