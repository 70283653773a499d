/*
 * Assembles the popup's objects inside a frame and hands the references to a CategorySelectedPopup
 * component, which drives them from then on. The modes and the difficulties are two panel-sized
 * groups with the same centre, so the component can swap them by fading one out and the other in.
 * Texts that depend on the category start empty, because OnShowing fills them at each opening. The
 * clicks are wired in the component's Start, not here.
 */
using System.Globalization;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Content;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// Builds the popup "category_selected": the category's icon and name over two groups in the same place, the modes
/// (the levels, a casual board) and the difficulties of a new casual board.
/// </summary>
public sealed partial class CategorySelectedPopup
{
    /// <summary>
    /// Positions in the panel count from its centre with y upwards, so it spans -450 to 450 across
    /// and -600 to 600 in height.
    /// </summary>
    public static readonly Vector2 PanelSize = new(900f, 1200f);
    private static readonly Vector2 ChoiceSize = new(720f, 130f);
    private static readonly string[] DifficultyNames = ["かんたん", "ふつう", "むずかしい"];

    // The three difficulties spread over the height the modes take, so the panel has no empty bottom when they show.
    private const float DifficultyTop = 60f;
    /// <summary>
    /// Three difficulties sit at 60, -155 and -370, and the last button ends at -435, inside the
    /// panel. A fourth would sit at -585 and end at -650, past the lower edge at -600.
    /// </summary>
    private const float DifficultyStep = 215f;

    /// <summary>The popup under the parent (normally the canvas), with one button per difficulty; it zooms open.</summary>
    public static CategorySelectedPopup Create(SceneObject parent, MenuLook look, IReadOnlyList<DifficultyInfo> difficulties)
    {
        var type = TypeScale.Japanese;
        var top = PanelSize.Y / 2f;
        var (popupObject, panel, name) = PopupView.CreateFrame(parent, PopupIds.CategorySelected, look.Popup, PanelSize, "");
        name.Transform.AnchoredPosition = new Vector2(0f, top - 270f);
        // The category's name comes from the content and can have any length, so its size may drop
        // to two thirds of the title size.
        name.BestFit = true;
        name.MinSize = (int)(type.Title.Size * 2f / 3f);
        name.MaxSize = (int)type.Title.Size;
        var icon = CategoryIcon.Create(ViewKit.Centre(panel, "icon", new Vector2(0f, top - 130f), new Vector2(160f, 168f)), look);
        // The centre is (370, 520), which keeps the 96-unit button 32 units inside the right and
        // top edges.
        var close = CloseButton(panel, look, new Vector2(PanelSize.X / 2f - 80f, top - 80f));

        var modes = ViewKit.Centre(panel, "modes", Vector2.Zero, PanelSize);
        Heading(modes, look, "レベルで遊ぶ", 240f);
        var progressPlay = Choice(modes, look, "progress_play", "つぎのレベル", 135f, ArtPalette.Accent);
        var levels = Choice(modes, look, "progress_levels", "レベルいちらん", -15f, ArtPalette.Secondary);
        // Takes the strip from -80 to -140, directly under the level list button. OnShowing writes
        // to it, and leaves it empty unless all levels are complete.
        var message = look.Kit.Label(ViewKit.Centre(modes, "message", new Vector2(0f, -110f), new Vector2(ChoiceSize.X, 60f)), "", type.Body.Size, ArtPalette.Success);
        Heading(modes, look, "自由に遊ぶ", -190f);
        // The label is left empty because OnShowing picks it by whether a casual board is saved.
        var casualPlay = Choice(modes, look, "casual_play", "", -300f, ArtPalette.Accent);
        var casualContinue = Choice(modes, look, "casual_continue", "つづきから", -450f, ArtPalette.Secondary);

        var difficultyGroup = ViewKit.Centre(panel, "difficulties", Vector2.Zero, PanelSize);
        Heading(difficultyGroup, look, "むずかしさをえらぶ", 240f);
        // A button's position in this list is the difficulty index that Start passes to
        // OnDifficultySelected, so the order of the difficulties must be kept.
        var difficultyButtons = new List<Button>();
        for (var i = 0; i < difficulties.Count; i++)
        {
            var label = DifficultyLabel(i, difficulties[i]);
            difficultyButtons.Add(Choice(difficultyGroup, look, "difficulty_" + i.ToString(CultureInfo.InvariantCulture), label, DifficultyTop - i * DifficultyStep, ArtPalette.Accent)
                .GetComponent<Button>()!);
        }

        // Start reaches the continue and next-level buttons through their FadeGroups with
        // GetComponent, so each group has to be on the same object as its button.
        var popup = popupObject.AddComponent(new CategorySelectedPopup
        {
            animType = Popup.AnimType.Zoom,
            animContainer = panel,
            categoryNameText = name,
            categoryIconImage = icon,
            selectModeContainer = ViewKit.Group(modes, visible: true),
            selectDifficultyContainer = ViewKit.Group(difficultyGroup, visible: false),
            casualPlayButtonText = casualPlay.GetComponentInChildren<Engine.Text.Text>(),
            casualContinueButton = ViewKit.Group(casualContinue, visible: true),
            progressPlayButton = ViewKit.Group(progressPlay, visible: true),
            progressMessageText = message,
            casualPlayButton = casualPlay.GetComponent<Button>(),
            progressLevelsButton = levels.GetComponent<Button>(),
            closeButton = close,
            difficultyButtons = difficultyButtons,
        });
        return popup;
    }

    /// <summary>The name of a casual difficulty with its board size, as its button shows it: "ふつう  8 × 8".</summary>
    public static string DifficultyLabel(int index, DifficultyInfo difficulty) =>
        string.Format(CultureInfo.InvariantCulture, "{0}  {1} × {2}",
            index < DifficultyNames.Length ? DifficultyNames[index] : "レベル " + (index + 1).ToString(CultureInfo.InvariantCulture),
            difficulty.boardColumnSize, difficulty.boardRowSize);

    /// <summary>A round "×" in the panel's corner that closes the popup as cancelled.</summary>
    public static Button CloseButton(SceneObject panel, MenuLook look, Vector2 position)
    {
        var node = ViewKit.Centre(panel, "close", position, new Vector2(96f, 96f));
        var face = node.AddComponent(new Image { Sprite = look.Sprites.Get(Art.Sprites.SpriteIds.Circle), Color = ArtPalette.PanelShade.ToEngine() });
        look.Kit.Label(ViewKit.Fill(node, "x"), "×", TypeScale.English.Title.Size, ArtPalette.InkSoft);
        // No click handler is added here; the owner of the popup subscribes to the returned
        // button, as Start does with Hide(true).
        return node.AddComponent(new Button { TargetGraphic = face });
    }

    private static void Heading(SceneObject group, MenuLook look, string text, float y) =>
        look.Kit.Label(ViewKit.Centre(group, "heading", new Vector2(0f, y), new Vector2(ChoiceSize.X, 60f)), text, TypeScale.Japanese.Body.Size, ArtPalette.InkSoft);

    private static SceneObject Choice(SceneObject group, MenuLook look, string name, string label, float y, ArtColor color)
    {
        var node = ViewKit.Centre(group, name, new Vector2(0f, y), ChoiceSize);
        look.Kit.Button(node, color, label, TypeScale.Japanese.Heading.Size);
        // Callers look for the Button on this node and for its label among the children, so the
        // node itself is returned.
        return node;
    }
}
