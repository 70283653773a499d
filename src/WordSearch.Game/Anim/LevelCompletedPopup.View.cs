using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Anim;

public sealed partial class LevelCompletedPopup
{
    // Canvas units from the centre, up: the banner crosses the board; the header takes the word list's place and the
    // buttons the button row's, both hidden while the popup shows; the top bar with the counters stays in view.
    private const float BannerY = 178f;
    private const float HeaderY = -545f;
    private const float ButtonsY = -858f;
    // Inside the emptied board's top, clear of the top bar's level line and above the mascot.
    private const float ShareY = 555f;

    private static readonly Vector2 HeaderSize = new(1000f, 380f);
    private static readonly Color Gold = ArtPalette.Gold.ToEngine();

    /// <summary>
    /// Builds the popup over the whole canvas, see-through so the board and the counters stay in view: the banner with
    /// its strip across the board, below it the header with the title, the points, the rewards and the progress bar,
    /// and the buttons at the bottom.
    /// </summary>
    public static LevelCompletedPopup Create(SceneObject parent, PopupLook look, SpriteLibrary? sprites, AnimatorSettingsData settings,
        ILevelCompleteGrid? grid)
    {
        var popupObject = new SceneObject(PopupIds.LevelCompleted, parent);
        popupObject.Transform.FillParent();
        // Catches the pointer so the board cannot be played under the popup; light enough to keep the board visible.
        popupObject.AddComponent(new Image { Color = ArtPalette.Scrim.ToEngine().WithAlpha(0.3f) });
        popupObject.AddComponent<FadeGroup>();
        // The parts line up with the game screen's, so they keep the room the screen keeps for the strip.
        var content = new SceneObject("content", popupObject);
        content.Transform.FillParent();
        var layout = content.AddComponent(new AdjustPanelForSafeArea { adjustForBannerAd = true });
        // Laid out from the top like the screen's parts, so only the fitting scale moves them, not the raised lower edge.
        var frame = new SceneObject("frame", content);
        frame.Transform.AnchorMin = new Vector2(0f, 1f);
        frame.Transform.AnchorMax = Vector2.One;
        frame.Transform.Pivot = new Vector2(0.5f, 1f);
        frame.Transform.SizeDelta = new Vector2(0f, World.ReferenceHeight);

        var strip = BuildStrip(frame);
        var banner = BuildBanner(frame, look, sprites);
        var header = Node(frame, "header", new Vector2(0f, HeaderY), HeaderSize);
        header.AddComponent(new Image { Sprite = look.PanelSprite, Type = ImageType.Sliced, Color = look.Panel, RaycastTarget = false });
        var title = PopupView.AddText(header, "title", look, "レベルクリア！", PopupView.TitleSize, look.Title, new Vector2(0f, 125f), new Vector2(800f, 90f));
        var (pointsContainer, pointsText) = BuildPoints(header, look, sprites);
        var slider = PopupView.AddProgressBar(header, look, new Vector2(0f, -120f), new Vector2(700f, 40f));

        var rewards = Node(header, "rewards", new Vector2(-230f, 15f), new Vector2(440f, 130f));
        var (coinReward, coinIcon, coinText) = BuildReward(rewards, "coin_reward", look, sprites?.Find(SpriteIds.Coin), -120f);
        var (keyReward, keyIcon, keyText) = BuildReward(rewards, "key_reward", look, sprites?.Find(SpriteIds.Key), 120f);

        var buttons = Node(frame, "buttons", new Vector2(0f, ButtonsY), new Vector2(900f, 130f));
        var next = PopupView.AddButton(buttons, "next_level", look, "次のレベル", new Vector2(230f, 0f), primary: true);
        next.SceneObject.AddComponent<FocusStart>();
        var again = PopupView.AddButton(buttons, "play_again", look, "もう一度", new Vector2(230f, 0f), primary: true);
        // After a category's last level neither of those shows; the way back to the menus always does.
        var menu = PopupView.AddButton(buttons, "menu", look, "メニューへ", new Vector2(-230f, 0f), primary: false);
        menu.SceneObject.SetActive(false);
        foreach (var button in new[] { next, again, menu }) button.Transform.SizeDelta = new Vector2(420f, 130f);
        // On the emptied board, in its lower corner beside the mascot: the words just found are in the word book.
        var wordBook = PopupView.AddButton(frame, "word_book", look, "単語帳", new Vector2(320f, -222f), primary: false);
        wordBook.Transform.SizeDelta = new Vector2(260f, 110f);
        wordBook.SceneObject.SetActive(false);

        var shareRow = BuildShareCard(frame, look);
        var animator = popupObject.AddComponent(new LevelCompleteAnimator
        {
            settings = settings,
            characterGrid = grid,
            trailTemplate = BuildTrail(frame, sprites),
            ballSprite = sprites?.Find(SpriteIds.Circle),
            pointsContainer = pointsContainer,
            movingBackground = strip,
            completeText = banner,
            progressSlider = slider.SceneObject,
            title = title.SceneObject,
            lateUI = [rewards, BuildMascot(frame, sprites), menu.SceneObject, shareRow.SceneObject.Parent!, wordBook.SceneObject],
        });
        var popup = popupObject.AddComponent(new LevelCompletedPopup
        {
            animType = AnimType.Fade,
            playAgainButton = again,
            nextLevelButton = next,
            coinContainer = coinIcon,
            keyContainer = keyIcon,
            rewardsContainer = rewards,
            coinRewardContainer = coinReward,
            keyRewardContainer = keyReward,
            coinRewardAmountText = coinText,
            keyRewardAmountText = keyText,
            shareRow = shareRow,
            gamePointsText = pointsText,
            categoryProgressSlider = slider,
            animator = animator,
            layout = layout,
        });
        again.OnClick += popup.PlayAgain;
        menu.OnClick += () =>
        {
            popup.Hide(false);
            popup.screens.Back();
        };
        // The finished board is no place to come back to: the word book opens in its place, so going back
        // from it leads where the menu button would have.
        wordBook.OnClick += () =>
        {
            popup.Hide(false);
            popup.screens.Back();
            popup.screens.Show(ScreenIds.WordBook);
        };
        return popup;
    }

    // A long translucent band with lighter bars, wider than the canvas all the way, so its slide shows as motion.
    private static Image BuildStrip(SceneObject popup)
    {
        var strip = Node(popup, "moving_background", new Vector2(-600f, BannerY), new Vector2(6000f, 250f));
        var image = strip.AddComponent(new Image { Color = ArtPalette.Secondary.ToEngine().WithAlpha(0f), RaycastTarget = false });
        var shine = Node(strip, "shine", Vector2.Zero, new Vector2(6000f, 250f));
        var group = shine.AddComponent(new FadeGroup { Alpha = 0f, BlocksPointerEvents = false, Interactable = false });
        shine.AddComponent(new AlphaFollower(image, group));
        for (var x = -2900f; x < 3000f; x += 260f)
        {
            var bar = Node(shine, "bar", new Vector2(x, 0f), new Vector2(70f, 250f));
            bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, -20f);
            bar.AddComponent(new Image { Color = new Color(1f, 1f, 1f, 0.12f), RaycastTarget = false });
        }
        return image;
    }

    private static SceneObject BuildBanner(SceneObject popup, PopupLook look, SpriteLibrary? sprites)
    {
        var banner = Node(popup, "complete_text", new Vector2(0f, BannerY), new Vector2(760f, 280f));
        banner.Transform.LocalScale = Vector3.Zero;
        var ribbon = Node(banner, "ribbon", Vector2.Zero, new Vector2(760f, 250f));
        ribbon.AddComponent(new Image { Sprite = sprites?.Find(SpriteIds.Ribbon), Type = ImageType.Sliced, Color = ArtPalette.Accent.ToEngine(), RaycastTarget = false });
        var text = PopupView.AddText(banner, "text", look, "", 150, Color.White, new Vector2(0f, 8f), new Vector2(700f, 220f));
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return banner;
    }

    // The container sits at its parent's origin: the balls' rotator is placed at the container's own local position.
    // On the right, the balls' counter-clockwise spiral from the board stays on the canvas.
    private static (SceneObject Container, Text Points) BuildPoints(SceneObject header, PopupLook look, SpriteLibrary? sprites)
    {
        var display = Node(header, "points", new Vector2(230f, 15f), new Vector2(420f, 130f));
        var container = Node(display, "points_container", Vector2.Zero, new Vector2(420f, 130f));
        // Points have their own colour and a caption: the gold of coins made players wait for coins that never came.
        var points = ArtPalette.Points.ToEngine();
        var star = Node(container, "star", new Vector2(-110f, 0f), new Vector2(120f, 120f));
        var starSprite = sprites?.Find(SpriteIds.PointsStar);
        star.AddComponent(new Image { Sprite = starSprite, Color = starSprite is null ? points : Color.White, RaycastTarget = false });
        var text = PopupView.AddText(container, "game_points", look, "0", 96, points, new Vector2(70f, 12f), new Vector2(260f, 100f));
        text.Alignment = TextAnchor.MiddleLeft;
        var caption = PopupView.AddText(container, "caption", look, "ポイント", 34, points, new Vector2(70f, -52f), new Vector2(260f, 40f));
        caption.Alignment = TextAnchor.MiddleLeft;
        return (container, text);
    }

    private static (SceneObject Group, RectTransform Icon, Text Amount) BuildReward(SceneObject rewards, string name, PopupLook look, Sprite? icon, float x)
    {
        var group = Node(rewards, name, new Vector2(x, 0f), new Vector2(220f, 130f));
        var picture = Node(group, "icon", new Vector2(-65f, 0f), new Vector2(86f, 86f));
        picture.AddComponent(new Image { Sprite = icon, Color = icon is null ? Gold : Color.White, RaycastTarget = false });
        var amount = PopupView.AddText(group, "amount", look, "", 50, look.Title, new Vector2(47f, 0f), new Vector2(130f, 110f));
        amount.Alignment = TextAnchor.MiddleLeft;
        amount.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return (group, picture.Transform, amount);
    }

    // At the end, over the top of the board's panel, where the selected word stood: a picture shared from here shows the board.
    private static ShareRow BuildShareCard(SceneObject popup, PopupLook look)
    {
        // Narrower than the board, so its caption sits above the buttons.
        var card = Node(popup, "share", new Vector2(0f, ShareY), new Vector2(900f, ShareRow.CaptionHeight + ShareRow.ButtonHeight + 36f));
        card.AddComponent(new Image { Sprite = look.PanelSprite, Type = ImageType.Sliced, Color = look.Panel });
        var row = ShareRow.Create(card, look, Vector2.Zero, 860f);
        card.SetActive(false);
        return row;
    }

    // Pops in over the emptied board at the end.
    private static SceneObject BuildMascot(SceneObject popup, SpriteLibrary? sprites)
    {
        var mascot = Node(popup, "mascot", new Vector2(0f, BannerY), new Vector2(460f, 460f));
        mascot.AddComponent(new Image { Sprite = sprites?.Find(SpriteIds.MascotHappy), PreserveAspect = true, RaycastTarget = false });
        mascot.SetActive(false);
        return mascot;
    }

    private static SceneObject BuildTrail(SceneObject popup, SpriteLibrary? sprites)
    {
        var trail = Node(popup, "ball_trail", Vector2.Zero, new Vector2(10f, 10f));
        trail.SetActive(false);
        trail.AddComponent(new ParticleEmitter
        {
            Sprite = sprites?.Find(SpriteIds.Circle),
            Gravity = Vector2.Zero,
            MinSpeed = 5f,
            MaxSpeed = 40f,
            Spread = 180f,
            MinSize = 22f,
            MaxSize = 46f,
            MaxSpin = 0f,
            Lifetime = 0.45f,
            FadeShare = 1f,
        });
        trail.AddComponent<BallTrail>();
        return trail;
    }

    private static SceneObject Node(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var node = new SceneObject(name, parent);
        node.Transform.AnchoredPosition = position;
        node.Transform.SizeDelta = size;
        return node;
    }

    // The strip fades through its image's colour; the bars on it follow that alpha so they fade with it.
    private sealed class AlphaFollower(Graphic source, FadeGroup group) : Component
    {
        protected override void LateUpdate() => group.Alpha = source.Color.a;
    }
}
