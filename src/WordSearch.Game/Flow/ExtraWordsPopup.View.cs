/*
 * Assembles the popup's object tree and attaches the component that runs it. Create places
 * everything from the panel's centre with y upwards, then passes the finished pieces to a new
 * ExtraWordsPopup. The reward, progress and words stay blank until the popup is shown and
 * ShowWords lays out the list.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

public sealed partial class ExtraWordsPopup
{
    /// <summary>Builds the popup under the parent (normally the canvas) with the given texts; it zooms open.</summary>
    public static ExtraWordsPopup Create(SceneObject parent, string name, PopupLook look, string title, string emptyText, string closeLabel)
    {
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, name, look, PanelSize, title);
        // Half of 1160 is 580, the panel's upper edge; the offsets below count down from it.
        var top = PanelSize.Y / 2f;
        var reward = PopupView.AddText(panel, "reward", look, "", PopupView.TitleSize, look.Title, new Vector2(0f, top - 210f), new Vector2(400f, 90f));
        var slider = PopupView.AddProgressBar(panel, look, new Vector2(0f, top - 300f), new Vector2(600f, 36f));

        var list = new SceneObject("words", panel);
        // The position is the list's centre, hence the half height: 580 - 360 - 280 = -60, so the
        // list spans 220 down to -340 and clears the close button at -470.
        list.Transform.AnchoredPosition = new Vector2(0f, top - 360f - ListSize.Y / 2f);
        list.Transform.SizeDelta = ListSize;
        // A clear image lets the whole list area be dragged.
        list.AddComponent(new Image { Color = Color.Clear });
        list.AddComponent<RectClip>();
        var content = new SceneObject("content", list);
        // Pinned by its top centre, the content grows downwards as ShowWords raises its height,
        // and an anchored position of zero means scrolled to the top.
        content.Transform.AnchorMin = content.Transform.AnchorMax = content.Transform.Pivot = new Vector2(0.5f, 1f);
        content.Transform.SizeDelta = new Vector2(ListSize.X, 0f);
        var scroll = list.AddComponent<ScrollView>();
        scroll.Content = content.Transform;
        scroll.Viewport = list.Transform;
        // A child of the list, not of the content, so it neither scrolls nor counts among the word
        // labels.
        var empty = PopupView.AddText(list, "empty", look, emptyText, PopupView.BodySize, look.Body, Vector2.Zero, ListSize);

        var close = PopupView.AddButton(panel, "close", look, closeLabel, new Vector2(0f, -top + 110f), primary: true);
        // The fields are set before the component is added, so Start finds the close button it
        // subscribes to.
        return popupObject.AddComponent(new ExtraWordsPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            look = look,
            rewardText = reward,
            progressSlider = slider,
            wordContent = content.Transform,
            emptyPlaceholder = empty.SceneObject,
            closeButton = close,
        });
    }
}
