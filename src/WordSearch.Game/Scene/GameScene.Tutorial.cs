using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play;
using WordSearch.Game.Tutorial;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    // The play screen's bands from the top, canvas units: what the covers keep the pointer off.
    private const float BoardBlockBottom = (BoardTop + Width + WordListTop) / 2f;
    private const float WordListBlockBottom = (WordListTop + WordListHeight + ButtonRowTop) / 2f;

    private const float PopupWidth = 1000f;
    private const float OwlTop = 1470f;
    private const float PopupHeight = 330f;
    private static readonly Vector2 MascotSize = new(320f, 336f);
    private static readonly Vector2 HandSize = new(138f, 174f);

    // The fingertip of the "pointing_hand" sprite, as a pivot (y up): the hand is placed by where it points.
    private static readonly Vector2 Fingertip = new(0.39f, 0.91f);

    /// <summary>
    /// The tutorial's two layers (covers and frames under the popups, the owl, its bubble, the panel and the hands above
    /// them) and its overlay component; where it points is read from the play screen once that is built.
    /// </summary>
    private static TutorialOverlayParts BuildTutorialLayers(ViewKit kit, SceneObject root, SceneObject popupsRoot)
    {
        var lower = new SceneObject("tutorial_covers", root);
        lower.Transform.FillParent();
        lower.SiblingIndex = popupsRoot.SiblingIndex;
        var upper = new SceneObject("tutorial", root);
        upper.Transform.FillParent();
        upper.SiblingIndex = popupsRoot.SiblingIndex + 1;

        // The top bar stays covered all along: leaving the board would leave the tutorial behind.
        Cover(lower, "top_bar_cover", 0f, TopBarHeight);
        var board = Cover(lower, "board_cover", TopBarHeight, BoardBlockBottom);
        var wordList = Cover(lower, "word_list_cover", BoardBlockBottom, WordListBlockBottom);
        var buttons = Cover(lower, "buttons_cover", WordListBlockBottom, World.ReferenceHeight);
        var frames = Enum.GetValues<TutorialFrame>().ToDictionary(frame => frame, frame => Frame(lower, frame));

        var popup = BuildInstructionPanel(kit, upper);
        var character = kit.Picture(upper, "owl", SpriteIds.MascotHappy, 20f, OwlTop, MascotSize.X, MascotSize.Y, Color.White);
        var (bubble, bubbleImage, bubbleText) = BuildBubble(kit, upper);
        var continueButton = kit.Button(upper, "continue", 620f, World.ReferenceHeight - 230f, 400f, 130f, ArtPalette.Accent.ToEngine(), CornerRadii.Medium);
        // Centred, so the overlay can put it under the instruction panel as well.
        continueButton.Transform.Pivot = new Vector2(0.5f, 0.5f);
        continueButton.Transform.AnchoredPosition += new Vector2(200f, -65f);
        kit.Label(continueButton.SceneObject, "label", 0f, 0f, 300f, 120f, "つぎへ", 52, OnColor);
        kit.Picture(continueButton.SceneObject, "icon", SpriteIds.Play, 290f, 37f, 50f, 50f, OnColor);
        return new TutorialOverlayParts
        {
            Upper = upper,
            Lower = lower,
            WordListBlock = wordList,
            BoardBlock = board,
            ButtonsBlock = buttons,
            Character = character.SceneObject,
            Bubble = bubble,
            BubbleImage = bubbleImage,
            BubbleText = bubbleText,
            Popup = popup.Panel,
            PopupText = popup.Text,
            ContinueButton = continueButton,
            Hand = Hand(kit, upper, "hand"),
            Pointer = Hand(kit, upper, "hand_animated"),
            Frames = frames,
            PopupPlaces = popup.Places,
        };
    }

    // Invisible, but it takes the pointer.
    private static SceneObject Cover(SceneObject layer, string name, float top, float bottom)
    {
        var cover = ViewKit.TopLeft(layer, name, 0f, top, World.ReferenceWidth, bottom - top);
        cover.AddComponent(new Image { Color = Color.Clear, RaycastTarget = true });
        return cover;
    }

    private static LineGraphic Frame(SceneObject layer, TutorialFrame frame)
    {
        var node = new SceneObject("frame_" + frame.ToString().ToLowerInvariant(), layer);
        node.Transform.FillParent();
        return node.AddComponent(new LineGraphic { Thickness = 12f, Color = ArtPalette.Gold.ToEngine() });
    }

    private static (SceneObject Panel, Text Text, Dictionary<TutorialPopupPlace, float> Places) BuildInstructionPanel(ViewKit kit, SceneObject layer)
    {
        var panel = CentredNode(layer, "tutorial_popup", World.ReferenceWidth / 2f, 0f, PopupWidth, PopupHeight);
        kit.Shadow(panel, "shadow", 0f, 0f, PopupWidth, PopupHeight, ShadowStyle.Medium);
        var card = kit.Panel(panel, "card", 0f, 0f, PopupWidth, PopupHeight, Card, CornerRadii.Large);
        var text = kit.Label(card, "text", 50f, 30f, PopupWidth - 100f, PopupHeight - 60f, "", 50, Ink);
        PopupView.FitJapaneseLines(text, 32, 50);
        var places = new Dictionary<TutorialPopupPlace, float>
        {
            [TutorialPopupPlace.OverBoard] = LocalY(panel, BoardTop + Width / 2f),
            [TutorialPopupPlace.OverWordList] = LocalY(panel, WordListTop + WordListHeight / 2f),
        };
        panel.Transform.LocalPosition = panel.Transform.LocalPosition with { Y = places[TutorialPopupPlace.OverBoard] };
        return (panel, text, places);
    }

    // The local y of a centred node whose centre lies at the canvas height (units from the top).
    private static float LocalY(SceneObject node, float centreTop)
    {
        node.Transform.AnchoredPosition = new Vector2(node.Transform.AnchoredPosition.X, -centreTop);
        return node.Transform.LocalPosition.Y;
    }

    private static (SceneObject Bubble, Image Image, Text Text) BuildBubble(ViewKit kit, SceneObject layer)
    {
        // Above the word list, so the ticks it talks about stay in sight.
        const float left = 40f, top = 880f, width = 1000f, height = 400f;
        var bubble = ViewKit.TopLeft(layer, "bubble", left, top, width, height);
        // It grows out of the owl's head.
        bubble.Transform.Pivot = new Vector2(0.2f, 0f);
        bubble.Transform.AnchoredPosition = new Vector2(left + 0.2f * width, -(top + height));
        // Cream, so the bubble stands apart from the white cards it lies over.
        var puff = ArtPalette.GoldLight.Lighten(0.75f).ToEngine();
        kit.Shadow(bubble, "shadow", 0f, 0f, width, height, ShadowStyle.Medium);
        var image = kit.Sliced(kit.Node(bubble, "card", 0f, 0f, width, height), SpriteIds.Panel, puff, CornerRadii.Large);
        // Puffs down to the owl's head.
        kit.Picture(bubble, "puff_large", SpriteIds.Circle, 190f, height + 10f, 46f, 46f, puff);
        kit.Picture(bubble, "puff_medium", SpriteIds.Circle, 168f, height + 76f, 34f, 34f, puff);
        kit.Picture(bubble, "puff_small", SpriteIds.Circle, 150f, height + 130f, 24f, 24f, puff);
        var text = kit.Label(bubble, "text", 50f, 30f, width - 100f, height - 60f, "", 50, Ink);
        // The owl's Japanese lines get the same air between them as the popups'.
        PopupView.FitJapaneseLines(text, 32, 52);
        return (bubble, image, text);
    }

    private static SceneObject Hand(ViewKit kit, SceneObject layer, string name)
    {
        var hand = kit.Picture(layer, name, SpriteIds.PointingHand, 0f, 0f, HandSize.X, HandSize.Y, Color.White).SceneObject;
        hand.Transform.Pivot = Fingertip;
        return hand;
    }

    // A rectangle centred at (x, top) from the parent's upper-left corner, scaling about its centre.
    private static SceneObject CentredNode(SceneObject parent, string name, float centreX, float centreTop, float width, float height)
    {
        var node = ViewKit.TopLeft(parent, name, 0f, 0f, width, height);
        node.Transform.Pivot = new Vector2(0.5f, 0.5f);
        node.Transform.AnchoredPosition = new Vector2(centreX, -centreTop);
        return node;
    }

    private static TutorialTargets TutorialTargetsOf(GameScreenParts screen, WordList wordList, TranslateHintPopup translation) =>
        new(screen.Grid, screen.Grid.SceneObject.Transform.Parent!.SceneObject, wordList, screen.WordListContainer,
            translation.unlockButton!.SceneObject);
}
