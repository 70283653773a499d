/*
 * Builds the import preview's panel with empty texts and all three buttons. OnShowing later fills
 * the texts from the WordListImport it is given and picks which buttons are active. Start hooks
 * the button clicks, so Create assigns the fields before adding the component.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Ui;

namespace WordSearch.Game.WordLists;

public sealed partial class WordListImportPopup
{
    public static readonly Vector2 PanelSize = new(960f, 1500f);

    public static WordListImportPopup Create(SceneObject parent, PopupLook look)
    {
        var (popupObject, panel, title) = PopupView.CreateFrame(parent, PopupIds.WordListImport, look, PanelSize, "単語リストを読みこむ");
        var summary = PopupView.AddText(panel, "summary", look, "", PopupView.BodySize, look.Title, new Vector2(0f, 520f), new Vector2(860f, 160f));
        var rows = PopupView.AddText(panel, "rows", look, "", 40, look.Body, new Vector2(0f, 250f), new Vector2(840f, 360f));
        rows.Alignment = TextAnchor.UpperLeft;
        // Needs room for ten lines when each problem takes one: the heading, ListedProblems (8)
        // and the count of the rest.
        var problems = PopupView.AddText(panel, "problems", look, "", 34, ArtPalette.AccentDeep.ToEngine(), new Vector2(0f, -240f), new Vector2(840f, 560f));
        problems.Alignment = TextAnchor.UpperLeft;
        // Measured from the panel's centre: -1500 / 2 + 110 = -640, which keeps the buttons 110
        // above the bottom edge if PanelSize changes.
        var buttonsY = -PanelSize.Y / 2f + 110f;
        var import = PopupView.AddButton(panel, "import", look, "読みこむ", new Vector2(190f, buttonsY), primary: true);
        import.SceneObject.AddComponent<FocusStart>();
        var cancel = PopupView.AddButton(panel, "cancel", look, "やめる", new Vector2(-190f, buttonsY), primary: false);
        // Sits between the other two in the same row; OnShowing activates either that pair or this
        // one.
        var ok = PopupView.AddButton(panel, "ok", look, "OK", new Vector2(0f, buttonsY), primary: true);
        return popupObject.AddComponent(new WordListImportPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            titleText = title,
            summaryText = summary,
            rowsText = rows,
            problemsText = problems,
            importButton = import,
            cancelButton = cancel,
            okButton = ok,
        });
    }
}
