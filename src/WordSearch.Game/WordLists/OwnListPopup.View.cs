/*
 * Builds the own-list popup in code and returns its component with the view fields filled in.
 * Create puts a title, a word count and a close button on one panel, then lays three containers of
 * the panel's size over each other: the difficulty choices, the rename form and the removal
 * question. Only the choices start visible; the other half of the class switches between the three
 * and attaches the click handlers. Title, count and question are created empty because their texts
 * depend on the list the popup is opened for.
 */
using System.Globalization;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Content;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.WordLists;

public sealed partial class OwnListPopup
{
    public static readonly Vector2 PanelSize = new(900f, 1200f);
    private static readonly Vector2 ChoiceSize = new(720f, 130f);

    public static OwnListPopup Create(SceneObject parent, MenuLook look, IReadOnlyList<DifficultyInfo> difficulties)
    {
        var type = TypeScale.Japanese;
        var popupLook = look.Popup;
        // Offsets count from the panel's centre, so top is 600 and the bottom row of buttons at
        // -top + 110 lies at y = -490.
        var top = PanelSize.Y / 2f;
        var (popupObject, panel, name) = PopupView.CreateFrame(parent, PopupIds.OwnList, popupLook, PanelSize, "");
        // List names differ in length, so the title may shrink to two thirds of its normal size to
        // fit its box.
        name.BestFit = true;
        name.MinSize = (int)(type.Title.Size * 2f / 3f);
        name.MaxSize = (int)type.Title.Size;
        var count = look.Kit.Label(ViewKit.Centre(panel, "count", new Vector2(0f, top - 170f), new Vector2(ChoiceSize.X, 60f)), "", type.Body.Size, ArtPalette.InkSoft);
        var close = CategorySelectedPopup.CloseButton(panel, look, new Vector2(PanelSize.X / 2f - 80f, top - 80f));

        var choices = ViewKit.Centre(panel, "choices", Vector2.Zero, PanelSize);
        look.Kit.Label(ViewKit.Centre(choices, "heading", new Vector2(0f, 300f), new Vector2(ChoiceSize.X, 60f)), "むずかしさをえらんで遊ぶ", type.Body.Size, ArtPalette.InkSoft);
        var difficultyButtons = new List<Button>();
        for (var i = 0; i < difficulties.Count; i++)
        {
            var label = CategorySelectedPopup.DifficultyLabel(i, difficulties[i]);
            // Rows step down by 160 with buttons 130 high, which leaves a gap of 30: y = 170, 10,
            // -150, -310. A fifth difficulty would land at -470, on top of the rename and remove
            // buttons at -490.
            var node = ViewKit.Centre(choices, "difficulty_" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 170f - i * 160f), ChoiceSize);
            // The position in this list is the difficulty number the popup later answers with, so
            // the order must stay that of the difficulties passed in.
            difficultyButtons.Add(look.Kit.Button(node, ArtPalette.Accent, label, type.Heading.Size));
        }
        var rename = PopupView.AddButton(choices, "rename", popupLook, "名前を変える", new Vector2(-190f, -top + 110f), primary: false);
        var remove = PopupView.AddButton(choices, "remove", popupLook, "けす", new Vector2(190f, -top + 110f), primary: false);

        var renaming = ViewKit.Centre(panel, "renaming", Vector2.Zero, PanelSize);
        look.Kit.Label(ViewKit.Centre(renaming, "heading", new Vector2(0f, 200f), new Vector2(ChoiceSize.X, 60f)),
            string.Format(CultureInfo.InvariantCulture, "あたらしい名前（{0}文字まで）", OwnWordListFile.MaxNameLength), type.Body.Size, ArtPalette.InkSoft);
        var field = ViewKit.Centre(renaming, "name", new Vector2(0f, 80f), new Vector2(780f, 110f));
        look.Kit.Sliced(field, SpriteIds.Panel, ArtPalette.PanelShade);
        var fieldText = look.Kit.FittedLabel(ViewKit.Centre(field, "text", Vector2.Zero, new Vector2(720f, 100f)), "", type.Heading.Size, ArtPalette.Ink);
        // The field stops at the same length at which OwnWordListFile.CleanName cuts, so a typed
        // name is not shortened when it is stored.
        var nameField = field.AddComponent(new TextField { text = fieldText, maxLength = OwnWordListFile.MaxNameLength });
        field.AddComponent<FocusStart>();
        var renameBack = PopupView.AddButton(renaming, "back", popupLook, "もどる", new Vector2(-190f, -top + 110f), primary: false);
        var renameConfirm = PopupView.AddButton(renaming, "confirm", popupLook, "決定", new Vector2(190f, -top + 110f), primary: true);

        var removing = ViewKit.Centre(panel, "removing", Vector2.Zero, PanelSize);
        var question = PopupView.AddText(removing, "question", popupLook, "", PopupView.BodySize, popupLook.Title, new Vector2(0f, 80f), new Vector2(780f, 300f));
        var removeBack = PopupView.AddButton(removing, "back", popupLook, "やめる", new Vector2(-190f, -top + 110f), primary: false);
        // The starting focus goes to the way back, not to the button that removes the list.
        removeBack.SceneObject.AddComponent<FocusStart>();
        var removeConfirm = PopupView.AddButton(removing, "confirm", popupLook, "けす", new Vector2(190f, -top + 110f), primary: true);

        return popupObject.AddComponent(new OwnListPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            nameText = name,
            countText = count,
            removeQuestion = question,
            choices = ViewKit.Group(choices, visible: true),
            renaming = ViewKit.Group(renaming, visible: false),
            removing = ViewKit.Group(removing, visible: false),
            difficultyButtons = difficultyButtons,
            renameButton = rename,
            removeButton = remove,
            closeButton = close,
            nameField = nameField,
            renameConfirm = renameConfirm,
            renameBack = renameBack,
            removeConfirm = removeConfirm,
            removeBack = removeBack,
        });
    }
}
