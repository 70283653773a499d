/*
 * Assembles the daily gift popup as a tree of scene objects and connects its clicks to
 * DailyGiftPopup. BuildDailyGiftPopup makes the frame and the popup component first, so that the
 * click handlers can refer to it, then fills its fields as the boxes, notices, marker and buttons
 * appear; the popup is complete when the method returns. Scene objects made directly are placed by
 * offsets with y pointing up, while the kit calls take a left and a top.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ads;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Rewards;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    private const int GiftBoxCount = 3;
    private static readonly Vector2 GiftPanelSize = new(960f, 1180f);
    private static readonly Vector2 GiftBoxSize = new(260f, 330f);

    /// <summary>
    /// The popup "daily_gift": a title, three closed boxes in a row, the marker low in the panel where the chosen box
    /// opens, the double and close buttons and the no-video notices.
    /// </summary>
    private static DailyGiftPopup BuildDailyGiftPopup(ViewKit kit, SceneObject popupsRoot, PopupLook look, IDailyGifts gifts, IAdsHelper ads)
    {
        var (popupObject, panel, _) = PopupView.CreateFrame(popupsRoot, PopupIds.DailyGift, look, GiftPanelSize, "今日のプレゼント");
        PopupView.AddText(panel, "hint", look, "箱をひとつ、クリックしてえらんでね！", PopupView.BodySize, look.Body, new Vector2(0f, 420f), new Vector2(860f, 80f));
        // The sprite lookup is passed as a method because the gift, and with it the sprite id, is
        // picked only after the popup is built.
        var popup = popupObject.AddComponent(new DailyGiftPopup(gifts, ads, kit.Sprites.Find)
        {
            animType = Popup.AnimType.Zoom,
            animContainer = panel,
            animCurve = AnimationCurve.EaseInOut(),
        });
        var row = new SceneObject("boxes", panel);
        row.Transform.AnchoredPosition = new Vector2(0f, 40f);
        for (var i = 0; i < GiftBoxCount; i++)
        {
            // Indexes 0 to 2 give offsets of -300, 0 and 300, which leaves 40 units between boxes
            // 260 wide. Subtracting 1 centres a row of exactly three, so another GiftBoxCount
            // needs another formula.
            var box = BuildGiftBox(kit, row, i, new Vector2((i - 1) * 300f, 0f));
            // A for loop has one i for all its passes, so a handler capturing it would read 3
            // after the loop; the copy keeps each box's own index.
            var index = i;
            box.button!.OnClick += () => popup.OnGiftSelected(index);
            popup.giftBoxes.Add(box);
            popup.NoAdPopup.Add(NoAdNotice(kit, panel, look, i));
        }
        var marker = new SceneObject("gift_marker", panel);
        marker.Transform.AnchoredPosition = new Vector2(0f, -330f);
        marker.Transform.LocalScale = new Vector3(1.35f, 1.35f, 1f);
        popup.giftAnimMarker = marker.Transform;

        var doubleButton = PopupView.AddButton(panel, "double", look, "動画で2倍！", new Vector2(-190f, -470f), primary: true);
        doubleButton.OnClick += popup.PlayRewardAd;
        var close = PopupView.AddButton(panel, "close", look, "受け取る", new Vector2(190f, -470f), primary: false);
        close.OnClick += () => popup.Hide(false);
        popup.doubleRewardButton = doubleButton.SceneObject;
        popup.closeButton = close.SceneObject;
        return popup;
    }

    private static GiftBox BuildGiftBox(ViewKit kit, SceneObject row, int index, Vector2 position)
    {
        var node = new SceneObject("gift_box_" + index, row);
        node.Transform.AnchoredPosition = position;
        node.Transform.SizeDelta = GiftBoxSize;
        // The box takes the pointer as a whole; a clear image is its hit area.
        var hit = node.AddComponent(new Image { Color = Color.Clear });
        var button = node.AddComponent(new Button { TargetGraphic = hit });

        // Added before the base and the lid, so that the content lies behind them and seems to
        // rise out of the box.
        var content = Centred(node, "gift_container", new Vector2(0f, -60f), new Vector2(256f, 300f));
        Sprite(kit, content, "glow", SpriteIds.GiftContent, new Vector2(0f, 20f), new Vector2(256f, 256f));
        var picture = Sprite(kit, content, "gift_image", SpriteIds.Coin, new Vector2(0f, 30f), new Vector2(120f, 120f));
        var amount = kit.Label(content, "gift_amount", 0f, 230f, 256f, 70f, "", 56, Ink);
        var giftBase = Sprite(kit, node, "gift_base", SpriteIds.GiftBase, new Vector2(0f, -73f), new Vector2(224f, 184f)).SceneObject;
        var lid = Sprite(kit, node, "gift_top", SpriteIds.GiftLid, new Vector2(0f, 72f), new Vector2(256f, 144f)).SceneObject;
        // The parts are set before AddComponent attaches the box, because GiftBox.Awake records
        // where lid and content rest. From these positions the lid rises from y 72 to 172 and the
        // content from -60 to 240.
        return node.AddComponent(new GiftBox
        {
            giftBase = giftBase,
            giftTop = lid,
            giftContainer = content,
            giftImage = picture,
            giftAmountText = amount,
            button = button,
        });
    }

    private static SceneObject NoAdNotice(ViewKit kit, SceneObject panel, PopupLook look, int index)
    {
        var notice = kit.Panel(panel, "no_ad_" + index, 0f, 0f, 760f, 120f, ArtPalette.Ink.ToEngine(), CornerRadii.Pill(120f));
        // Anchors and pivot move to the centre, so the left and top given above no longer count.
        // At y -330 each notice lies on the spot of gift_marker, where the chosen box opens.
        notice.Transform.AnchorMin = notice.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        notice.Transform.Pivot = new Vector2(0.5f, 0.5f);
        notice.Transform.AnchoredPosition = new Vector2(0f, -330f);
        kit.Label(notice, "text", 0f, 0f, 760f, 120f, "いまは動画を見られません", PopupView.BodySize, OnColor);
        notice.SetActive(false);
        return notice;
    }

    private static SceneObject Centred(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var node = new SceneObject(name, parent);
        node.Transform.AnchoredPosition = position;
        node.Transform.SizeDelta = size;
        return node;
    }

    private static Image Sprite(ViewKit kit, SceneObject parent, string name, string spriteId, Vector2 position, Vector2 size)
    {
        var image = Centred(parent, name, position, size).AddComponent<Image>();
        image.Sprite = kit.Sprites.Get(spriteId);
        image.PreserveAspect = true;
        // Otherwise the picture could take the pointer instead of the box's clear hit area.
        image.RaycastTarget = false;
        return image;
    }
}
