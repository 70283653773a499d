/*
 * Builds the letter choice's object tree in code and returns the component wired to it. Everything
 * is pinned to the panel's top or bottom edge, because OnShowing later resizes the panel through
 * FitPanel. The letter buttons themselves come from the pool, which copies the template built
 * here.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

public sealed partial class HighlightLetterPopup
{
    /// <summary>Builds the popup under the parent (normally the canvas) with the title and the two texts; it zooms open.</summary>
    public static HighlightLetterPopup Create(SceneObject parent, PopupLook look, string title, string noLettersText, string cancelLabel)
    {
        var (popupObject, panel, titleText) = PopupView.CreateFrame(parent, PopupIds.ChooseHighlightLetter, look, new Vector2(PanelWidth, PanelHeight(NoLettersHeight)), title);
        PinTo(titleText.Transform, top: true, -90f);
        var letters = new SceneObject("letters", panel);
        letters.Transform.SizeDelta = new Vector2(LettersWidth, NoLettersHeight);
        PinTo(letters.Transform, top: true, -TitleBand);
        // With the pivot on the top edge, a height set by FitPanel extends downwards from the
        // title band.
        letters.Transform.Pivot = new Vector2(0.5f, 1f);
        var grid = letters.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(LetterButtonSide, LetterButtonSide);
        grid.Spacing = new Vector2(LetterButtonSpacing, LetterButtonSpacing);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Must match the column count FitPanel uses for its rows: 7 letters make 2 rows, 2 * 116 +
        // 16 = 248 high.
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        var empty = PopupView.AddText(panel, "no_letters", look, noLettersText, PopupView.BodySize, look.Body, Vector2.Zero,
            new Vector2(LettersWidth, NoLettersHeight));
        // Centre of the text's area: -190 - 240 / 2 = -310 from the panel's top.
        PinTo(empty.Transform, top: true, -TitleBand - NoLettersHeight / 2f);
        // Hangs on the popup, not in the letters container, so LetterButtons and the grid layout
        // do not pick it up.
        var template = BuildLetterButtonTemplate(popupObject, look);
        var cancel = PopupView.AddButton(panel, "cancel", look, cancelLabel, Vector2.Zero, primary: false);
        PinTo(cancel.Transform, top: false, ButtonBand / 2f);
        return popupObject.AddComponent(new HighlightLetterPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            letterButtonTemplate = template,
            letterButtonContainer = letters,
            noLettersToShow = empty.SceneObject,
            cancelButton = cancel,
        });
    }
}
