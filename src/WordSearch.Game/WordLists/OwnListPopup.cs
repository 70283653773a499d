/*
 * Runs the own-list popup once its view is built: Start attaches the handlers, OnShowing fills in
 * the list's name and word count, and ShowOnly moves between the choices, the rename form and the
 * removal question. The popup changes no list itself. It closes through Hide with a result array
 * whose first element is one of the three constants, and acting on that is left to whoever opened
 * it.
 */
using System.Globalization;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.WordLists;

/// <summary>
/// An own word list: a board of one of the difficulties, a new name, or its removal (asked once more). Opened with
/// [name, number of words]; closes not cancelled with [<see cref="Play"/>, difficulty], [<see cref="Rename"/>, name]
/// or [<see cref="Remove"/>].
/// </summary>
public sealed partial class OwnListPopup : Popup
{
    public const string Play = "casual_newgame";
    public const string Rename = "rename";
    public const string Remove = "remove";

    public Text nameText = null!;
    public Text countText = null!;
    public Text removeQuestion = null!;
    public FadeGroup choices = null!;
    public FadeGroup renaming = null!;
    public FadeGroup removing = null!;
    public List<Button> difficultyButtons = [];
    public Button renameButton = null!;
    public Button removeButton = null!;
    public Button closeButton = null!;
    public TextField nameField = null!;
    public Button renameConfirm = null!;
    public Button renameBack = null!;
    public Button removeConfirm = null!;
    public Button removeBack = null!;

    /// <summary>
    /// Kept from OnShowing so that the rename form can start from the current name.
    /// </summary>
    private string listName = "";

    protected override void Start()
    {
        for (var i = 0; i < difficultyButtons.Count; i++)
        {
            // The handlers run after the loop has ended and would share i; with three difficulties
            // each button would then answer 3.
            var difficulty = i;
            difficultyButtons[i].OnClick += () => Hide(false, [Play, difficulty]);
        }
        closeButton.OnClick += () => Hide(cancelled: true);
        renameButton.OnClick += () =>
        {
            nameField.SetValue(listName);
            nameField.HasFocus = true;
            ShowOnly(renaming);
        };
        removeButton.OnClick += () => ShowOnly(removing);
        renameBack.OnClick += () => ShowOnly(choices);
        removeBack.OnClick += () => ShowOnly(choices);
        renameConfirm.OnClick += SubmitName;
        // Submitting from the text field takes the same path as the confirm button, so the blank
        // check covers both.
        nameField.OnSubmit += _ => SubmitName();
        removeConfirm.OnClick += () => Hide(false, [Remove]);
    }

    protected override void OnShowing(object?[]? inData)
    {
        // Data of another shape, or a null name, leaves the texts and the visible step as they
        // were.
        if (inData is not [string name, int count, ..]) return;
        listName = name;
        nameText.Content = name;
        countText.Content = string.Format(CultureInfo.InvariantCulture, "{0} 語", count);
        removeQuestion.Content = "「" + name + "」をけしますか？\nこのリストのボードも\nなくなります。";
        nameField.HasFocus = false;
        ShowOnly(choices);
    }

    /// <summary>
    /// A blank name keeps the form open. Otherwise the value goes out as typed; trimming and
    /// cutting happen in OwnWordListFile.CleanName.
    /// </summary>
    private void SubmitName()
    {
        if (nameField.Value.Trim().Length == 0) return;
        Hide(false, [Rename, nameField.Value]);
    }

    /// <summary>
    /// The three groups lie over each other, so transparency alone is not enough: a hidden group
    /// must also stop taking input and blocking the pointer. Leaving the rename form drops the text
    /// field's focus as well.
    /// </summary>
    private void ShowOnly(FadeGroup shown)
    {
        foreach (var group in new[] { choices, renaming, removing })
        {
            var visible = group == shown;
            group.Alpha = visible ? 1f : 0f;
            group.Interactable = visible;
            group.BlocksPointerEvents = visible;
        }
        if (shown != renaming) nameField.HasFocus = false;
    }
}
