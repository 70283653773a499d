using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ui;

/// <summary>
/// Builds the parts most popups share: a dimmed backdrop over the whole canvas, a rounded panel (the part that zooms)
/// with a title, body text, buttons and on/off switches. Positions are canvas units from the panel's centre, y up.
/// </summary>
public static class PopupView
{
    public const int TitleSize = 64;
    public const int BodySize = 44;

    /// <summary>Distance between the baselines of lines of Japanese text, in lines of the font (whose own is 1 em).</summary>
    public const float JapaneseLineSpacing = 1.5f;

    /// <summary>
    /// Gives Japanese text the air it reads best with between its lines and lets a longer text shrink, down to the
    /// minimum size, rather than run out of its box.
    /// </summary>
    public static void FitJapaneseLines(Text text, int minSize, int maxSize)
    {
        text.LineSpacing = JapaneseLineSpacing;
        text.BestFit = true;
        text.MinSize = minSize;
        text.MaxSize = maxSize;
    }
    public const int LabelSize = 46;
    public static readonly Vector2 ButtonSize = new(340f, 120f);

    /// <summary>The popup's object (filling the canvas, its backdrop catching the pointer), its centred panel and the panel's title.</summary>
    public static (SceneObject Popup, SceneObject Panel, Text Title) CreateFrame(SceneObject parent, string name, PopupLook look, Vector2 panelSize, string title)
    {
        var popup = new SceneObject(name, parent);
        popup.Transform.FillParent();
        popup.AddComponent(new Image { Color = look.Backdrop });
        popup.AddComponent<FadeGroup>();
        var panel = new SceneObject("panel", popup);
        panel.Transform.SizeDelta = panelSize;
        panel.AddComponent(Rounded(look.PanelSprite, look.Panel));
        var titleText = AddText(panel, "title", look, title, TitleSize, look.Title, new Vector2(0f, panelSize.Y / 2f - 90f), new Vector2(panelSize.X - 80f, 100f));
        return (popup, panel, titleText);
    }

    /// <summary>Centred, wrapped text in a box of the given size around the position.</summary>
    public static Text AddText(SceneObject parent, string name, PopupLook look, string content, int fontSize, Color color, Vector2 position, Vector2 size)
    {
        var holder = new SceneObject(name, parent);
        holder.Transform.AnchoredPosition = position;
        holder.Transform.SizeDelta = size;
        return holder.AddComponent(new Text
        {
            Font = look.Font,
            Content = content,
            FontSize = fontSize,
            Color = color,
            Alignment = TextAnchor.MiddleCenter,
            RaycastTarget = false,
        });
    }

    /// <summary>A rounded button with a centred label; primary buttons take the accent colour.</summary>
    public static Button AddButton(SceneObject panel, string name, PopupLook look, string label, Vector2 position, bool primary)
    {
        var holder = new SceneObject(name, panel);
        holder.Transform.AnchoredPosition = position;
        holder.Transform.SizeDelta = ButtonSize;
        holder.AddComponent(Rounded(look.ButtonSprite, primary ? look.Button : look.SecondaryButton));
        AddText(holder, "label", look, label, LabelSize, look.ButtonLabel, Vector2.Zero, ButtonSize);
        return holder.AddComponent<Button>();
    }

    /// <summary>A row with a label on the left and an on/off switch (a track with a sliding knob) on the right.</summary>
    public static Toggle AddSwitch(SceneObject panel, string name, PopupLook look, string label, float y, float rowWidth)
    {
        var row = new SceneObject(name, panel);
        row.Transform.AnchoredPosition = new Vector2(0f, y);
        row.Transform.SizeDelta = new Vector2(rowWidth, 110f);
        var labelText = AddText(row, "label", look, label, LabelSize, look.Body, new Vector2(-90f, 0f), new Vector2(rowWidth - 180f, 110f));
        labelText.Alignment = TextAnchor.MiddleLeft;

        var track = new SceneObject("switch", row);
        track.Transform.AnchoredPosition = new Vector2(rowWidth / 2f - 90f, 0f);
        track.Transform.SizeDelta = ToggleSlider.TrackSize;
        var trackImage = track.AddComponent(Rounded(look.ButtonSprite, look.SwitchOff));
        var on = new SceneObject("on", track);
        on.Transform.FillParent();
        var onImage = on.AddComponent(Rounded(look.ButtonSprite, look.SwitchOn));
        onImage.RaycastTarget = false;
        var knob = new SceneObject("knob", track);
        knob.Transform.SizeDelta = new Vector2(ToggleSlider.TrackSize.Y - 12f, ToggleSlider.TrackSize.Y - 12f);
        knob.AddComponent(Rounded(look.ButtonSprite, Color.White)).RaycastTarget = false;

        var toggle = track.AddComponent(new Toggle { Checkmark = onImage, TargetGraphic = trackImage });
        track.AddComponent(new ToggleSlider(toggle, knob.Transform));
        return toggle;
    }

    /// <summary>A progress bar the player cannot drag: a rounded track of the size (canvas units) around the position, filled by the slider's value.</summary>
    public static Slider AddProgressBar(SceneObject parent, PopupLook look, Vector2 position, Vector2 size)
    {
        var track = new SceneObject("progress", parent);
        track.Transform.AnchoredPosition = position;
        track.Transform.SizeDelta = size;
        track.AddComponent(Rounded(look.ButtonSprite, look.SwitchOff)).RaycastTarget = false;
        var fill = new SceneObject("fill", track);
        fill.Transform.AnchorMin = Vector2.Zero;
        fill.Transform.AnchorMax = Vector2.One;
        fill.Transform.SizeDelta = Vector2.Zero;
        fill.AddComponent(Rounded(look.ButtonSprite, look.SwitchOn)).RaycastTarget = false;
        return track.AddComponent(new Slider { FillRect = fill.Transform, Interactable = false });
    }

    private static Image Rounded(Engine.Rendering.Sprite? sprite, Color color) =>
        new() { Sprite = sprite, Type = ImageType.Sliced, Color = color };
}
