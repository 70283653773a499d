/*
 * Builds the settings popup's node tree and stores its controls in the component whose other half
 * gives them behaviour. Positions are measured from the panel's centre with y pointing up, so rows
 * are counted down from the top edge and the close button up from the bottom edge. Start attaches
 * the handlers later, and ShowSwitches sets the toggles from the sources the scene hands in.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Services;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

public sealed partial class SettingsPopup
{
    /// <summary>Builds the popup under the parent (normally the canvas) with the given texts: the two switches, then sharing; it zooms open.</summary>
    public static SettingsPopup Create(SceneObject parent, string name, PopupLook look, string title, string musicLabel, string soundLabel, string closeLabel)
    {
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, name, look, PanelSize, title);
        var rowWidth = PanelSize.X - 140f;
        var top = PanelSize.Y / 2f;
        // Row centres step down by 130, so 110-unit rows leave gaps of 20; a new switch means
        // moving everything below it, and PanelSize may have to grow.
        var music = PopupView.AddSwitch(panel, "music", look, musicLabel, top - 230f, rowWidth);
        var sound = PopupView.AddSwitch(panel, "sound", look, soundLabel, top - 360f, rowWidth);
        var cards = PopupView.AddSwitch(panel, "study_cards", look, "レベルの間の単語カード", top - 490f, rowWidth);
        var strip = PopupView.AddSwitch(panel, "word_strip", look, "下の「今日の単語」", top - 620f, rowWidth);
        var motion = PopupView.AddSwitch(panel, "motion", look, "背景の動きをへらす", top - 750f, rowWidth);
        // Under the last switch's 110-unit row, with a gap of 30.
        const float shareRowHeight = ShareRow.CaptionHeight + ShareRow.ButtonHeight;
        // The position is the row's centre: its top edge lies at 605 - 750 - 55 - 30 = -230, and
        // half its height is taken off that.
        var share = ShareRow.Create(panel, look, new Vector2(0f, top - 750f - 55f - 30f - shareRowHeight / 2f), PanelSize.X - 80f);
        var close = PopupView.AddButton(panel, "close", look, closeLabel, new Vector2(0f, -PanelSize.Y / 2f + 110f), primary: true);
        // In the gap between the sharing row and the close button.
        var noDevice = PopupView.AddText(panel, "no_sound_device", look, NoDeviceText, 30, look.Body, new Vector2(0f, -PanelSize.Y / 2f + 195f), new Vector2(rowWidth, 44f));
        // Hidden until ShowSwitches finds that there is no sound device.
        noDevice.SceneObject.SetActive(false);
        // The local motion is the toggle and goes to motionToggle; the field named motion is the
        // switch's source and stays null here, like sounds and studyBreaks.
        return popupObject.AddComponent(new SettingsPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            musicToggle = music,
            soundToggle = sound,
            studyCardsToggle = cards,
            wordStripToggle = strip,
            motionToggle = motion,
            shareRow = share,
            closeButton = close,
            noDeviceText = noDevice,
        });
    }
}
