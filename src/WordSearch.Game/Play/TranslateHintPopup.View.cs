/*
 * Builds the scene tree of the translation popup and hands its nodes to the component, which fills
 * and drives them. Create places fixed rows on a panel measured from its centre, lays the cover
 * over the details, and adds the component last. CreateCover and Speaker return the nodes that
 * Create stores in fields. No clicks are attached here: Start does that, while OnShowing writes
 * the texts and sets the lock. The payment, the translation log and the speaker service are not
 * set by Create, so its caller has to hand them in.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

public sealed partial class TranslateHintPopup
{
    public static readonly Vector2 PanelSize = new(920f, 1180f);

    /// <summary>
    /// Centred at y -5, this height reaches from -300 to 290. That takes in the rows from the
    /// English word, whose top is 290, to the Japanese sentence, whose bottom is -255. Move or grow
    /// those rows and this size has to follow.
    /// </summary>
    private static readonly Vector2 CoverSize = new(820f, 590f);
    /// <summary>
    /// Two of these and the 30 spacing take 770 units, which fits the 780 wide button row; a wider
    /// button would overrun it.
    /// </summary>
    private static readonly Vector2 CoverButtonSize = new(370f, 120f);
    private static readonly Color CoverColor = Color.FromBytes(0xEE, 0xF1, 0xF8);
    private static readonly Color DividerColor = Color.FromBytes(0xE4, 0xE7, 0xF2);

    /// <summary>
    /// Builds the popup under the parent (normally the canvas) as a card: the translation big at the top, then the
    /// English word, the reading and both sentences, with the cover and its two unlock buttons over them while locked.
    /// </summary>
    public static TranslateHintPopup Create(SceneObject parent, TranslateHintPopupLook look, TranslateHintPopupParts parts)
    {
        var popupLook = look.Popup;
        var (popupObject, panel, title) = PopupView.CreateFrame(parent, PopupIds.TranslateHint, popupLook, PanelSize, "");
        // Half the height, so top - n means n units below the upper edge: with 590, the caption
        // sits at y 520.
        var top = PanelSize.Y / 2f;
        PopupView.AddText(panel, "caption", popupLook, "ことばのヒント", 36, popupLook.Body, new Vector2(0f, top - 70f), new Vector2(800f, 50f));
        // The frame's own title carries the translation, so it is moved and enlarged here. It
        // spans y 340 to 490, between the caption and the divider at 310, and best fit picks a
        // size from 56 to 100 as the length varies.
        title.Transform.AnchoredPosition = new Vector2(0f, top - 175f);
        title.Transform.SizeDelta = new Vector2(840f, 150f);
        title.BestFit = true;
        title.MinSize = 56;
        title.MaxSize = 100;
        AddDivider(panel, top - 280f);

        var english = PopupView.AddText(panel, "english", popupLook, "", 60, popupLook.Title, new Vector2(0f, 250f), new Vector2(820f, 80f));
        // Under the cover while locked: the word is heard only once it may be seen.
        var speak = Speaker(panel, look, new Vector2(360f, 250f));
        var reading = PopupView.AddText(panel, "reading", popupLook, "", 46, popupLook.Body, new Vector2(0f, 165f), new Vector2(820f, 70f));
        PopupView.AddText(panel, "examples", popupLook, "例文", 34, popupLook.Body, new Vector2(0f, 90f), new Vector2(800f, 50f));
        var englishSentence = PopupView.AddText(panel, "english_sentence", popupLook, "", 44, popupLook.Title, new Vector2(0f, -5f), new Vector2(800f, 140f));
        var japaneseSentence = PopupView.AddText(panel, "japanese_sentence", popupLook, "", 40, popupLook.Body, new Vector2(0f, -175f), new Vector2(800f, 160f));

        // Created after the detail rows and the speaker, because it has to lie over them.
        var cover = CreateCover(panel, look);
        var close = PopupView.AddButton(panel, "close", popupLook, "閉じる", new Vector2(0f, -top + 100f), primary: false);
        // The keyboard lands on closing, never on paying.
        close.SceneObject.AddComponent<FocusStart>();
        // The fields are filled in the initializer, so they are set before the component joins the
        // popup object. Start skips a button that is null, so one left out here would stay on
        // screen without reacting.
        return popupObject.AddComponent(new TranslateHintPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            lockedHint = cover.Cover,
            unlockRewardButton = cover.RewardButton.SceneObject,
            hintText = title,
            engText = english,
            jpnText = reading,
            engExampleText = englishSentence,
            jpnExampleText = japaneseSentence,
            coinCostHintText = cover.Price,
            closeButton = close,
            speakButton = speak,
            unlockButton = cover.CoinButton,
            rewardButton = cover.RewardButton,
            parts = parts,
        });
    }

    private static void AddDivider(SceneObject panel, float y)
    {
        // A thin line that takes no pointer input; y is its centre, measured from the panel's
        // centre.
        var divider = new SceneObject("divider", panel);
        divider.Transform.AnchoredPosition = new Vector2(0f, y);
        divider.Transform.SizeDelta = new Vector2(760f, 4f);
        divider.AddComponent(new Image { Color = DividerColor, RaycastTarget = false });
    }

    // Opaque, so nothing of the answer shows through while the entry is locked.
    private static (SceneObject Cover, Button CoinButton, Text Price, Button RewardButton) CreateCover(SceneObject panel, TranslateHintPopupLook look)
    {
        var popupLook = look.Popup;
        // The cover is one object holding the lock, the message and the buttons, so ShowLock
        // switches them together with a single SetActive.
        var cover = new SceneObject("locked_hint", panel);
        cover.Transform.AnchoredPosition = new Vector2(0f, -5f);
        cover.Transform.SizeDelta = CoverSize;
        cover.AddComponent(new Image { Sprite = popupLook.PanelSprite, Type = ImageType.Sliced, Color = CoverColor });
        // Positions on the cover count from its own centre: with coverTop 295, the lock sits at y
        // 145, the message at 15 and the button row at -135.
        var coverTop = CoverSize.Y / 2f;
        AddPicture(cover, "lock", look.LockSprite, new Vector2(0f, coverTop - 150f), 120f);
        PopupView.AddText(cover, "message", popupLook, "英語の答えと例文を見る", PopupView.BodySize, popupLook.Title, new Vector2(0f, coverTop - 280f), new Vector2(760f, 70f));
        // A row that centres what it shows: the coin button stands alone while no video is available.
        var buttons = new SceneObject("unlock_buttons", cover);
        buttons.Transform.AnchoredPosition = new Vector2(0f, coverTop - 430f);
        buttons.Transform.SizeDelta = new Vector2(CoverSize.X - 40f, CoverButtonSize.Y + 20f);
        buttons.AddComponent(new HorizontalLayoutGroup { Spacing = 30f, ChildAlignment = TextAnchor.MiddleCenter });
        // The "x0" only holds the place: the label is returned as Price, and Start writes the real
        // cost into it, such as "x25".
        var coinButton = AddIconButton(buttons, "unlock_coins", popupLook, "x0", look.CoinSprite, primary: true);
        var rewardButton = AddIconButton(buttons, "unlock_video", popupLook, "動画で見る", look.VideoSprite, primary: false);
        // The reward button's scene object also becomes unlockRewardButton, which the popup hides
        // while no video is available.
        return (cover, coinButton.Button, coinButton.Label, rewardButton.Button);
    }

    /// <summary>
    /// Makes a button with a picture left of its label. It returns the label too, so that the
    /// caller can change the text later.
    /// </summary>
    private static (Button Button, Text Label) AddIconButton(SceneObject parent, string name, PopupLook look, string label, Engine.Rendering.Sprite? icon, bool primary)
    {
        var button = PopupView.AddButton(parent, name, look, label, Vector2.Zero, primary);
        button.Transform.SizeDelta = CoverButtonSize;
        // Relies on PopupView.AddButton naming its text child "label"; under another name the
        // lookup fails here.
        var labelText = button.SceneObject.Find("label")!.GetComponent<Text>()!;
        // Leaves room for the icon: the label is 250 wide and shifted by 40, so it spans x -85 to
        // 165, while the 64 wide icon centred at -120 ends at -88.
        labelText.Transform.SizeDelta = new Vector2(CoverButtonSize.X - 120f, CoverButtonSize.Y);
        labelText.Transform.AnchoredPosition = new Vector2(40f, 0f);
        AddPicture(button.SceneObject, "icon", icon, new Vector2(-CoverButtonSize.X / 2f + 65f, 0f), 64f);
        return (button, labelText);
    }

    private static void AddPicture(SceneObject parent, string name, Engine.Rendering.Sprite? sprite, Vector2 position, float size)
    {
        // Pictures are optional in the look; without a sprite no node is made, and a button's
        // label keeps its shifted place.
        if (sprite is null) return;
        var picture = new SceneObject(name, parent);
        picture.Transform.AnchoredPosition = position;
        picture.Transform.SizeDelta = new Vector2(size, size);
        picture.AddComponent(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });
    }

    /// <summary>
    /// Builds the round of face and icon without a click handler or a visibility rule; Start and
    /// ShowLock supply those.
    /// </summary>
    private static Button Speaker(SceneObject panel, TranslateHintPopupLook look, Vector2 position)
    {
        var node = new SceneObject("speak", panel);
        node.Transform.AnchoredPosition = position;
        node.Transform.SizeDelta = new Vector2(90f, 90f);
        var face = node.AddComponent(new Image { Sprite = look.Popup.ButtonSprite, Type = ImageType.Sliced, Color = look.Popup.SecondaryButton });
        var icon = new SceneObject("icon", node);
        icon.Transform.SizeDelta = new Vector2(56f, 56f);
        // The icon lets pointer input through, so that a press on it reaches the face beneath.
        icon.AddComponent(new Image { Sprite = look.SpeakerSprite, Color = look.Popup.ButtonLabel, PreserveAspect = true, RaycastTarget = false });
        return node.AddComponent(new Button { TargetGraphic = face });
    }
}
