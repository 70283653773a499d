/*
 * Lays out the rating prompt in code and hands its four buttons to a RatingPopup component, whose
 * Start ties each one to the RatingChoice it reports on closing. The content goes under the panel
 * that PopupView.CreateFrame returns, while the component sits on the popup object itself.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Services;

public sealed partial class RatingPopup
{
    public static readonly Vector2 PanelSize = new(860f, 1160f);
    private static readonly Vector2 ChoiceSize = new(640f, 112f);

    /// <summary>Builds the popup under the parent (normally the canvas): the owl, the question and the four choices; it zooms open.</summary>
    public static RatingPopup Create(SceneObject parent, PopupLook look, SpriteLibrary? sprites)
    {
        var (popupObject, panel, title) = PopupView.CreateFrame(parent, PopupIds.RatingPrompt, look, PanelSize, "単語さがし、楽しんでる？");
        title.Transform.AnchoredPosition = new Vector2(0f, 240f);
        var owl = new SceneObject("mascot", panel);
        owl.Transform.AnchoredPosition = new Vector2(0f, 420f);
        owl.Transform.SizeDelta = new Vector2(240f, 240f);
        // Without a sprite library the image gets a null sprite and the rest of the popup is still
        // built.
        owl.AddComponent(new Image { Sprite = sprites?.Find(SpriteIds.MascotHappy), PreserveAspect = true, RaycastTarget = false });
        PopupView.AddText(panel, "body", look, "よかったら、評価や感想を\nきかせてね！", PopupView.BodySize, look.Body, new Vector2(0f, 120f), new Vector2(PanelSize.X - 100f, 140f));
        Button Choice(string name, string label, float y, bool primary)
        {
            var button = PopupView.AddButton(panel, name, look, label, new Vector2(0f, y), primary);
            button.Transform.SizeDelta = ChoiceSize;
            // The label is resized along with its button; the lookup relies on AddButton having
            // made a Text child.
            button.SceneObject.GetComponentInChildren<Engine.Text.Text>()!.Transform.SizeDelta = ChoiceSize;
            return button;
        }
        // Rows step down by 130 and buttons are 112 high, which leaves a gap of 18: -30 - 56 =
        // -86, and -160 + 56 = -104.
        var rate = Choice("rate", "評価する", -30f, primary: true);
        var feedback = Choice("feedback", "感想を送る", -160f, primary: true);
        var later = Choice("later", "あとで", -290f, primary: false);
        var never = Choice("never", "もう聞かないで", -420f, primary: false);
        // The button fields are set before the component is added, so Start finds them; Wire skips
        // a null button silently.
        return popupObject.AddComponent(new RatingPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            rateButton = rate,
            feedbackButton = feedback,
            laterButton = later,
            neverButton = never,
        });
    }
}
