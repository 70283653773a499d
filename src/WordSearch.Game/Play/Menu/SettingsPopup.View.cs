using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

public sealed partial class SettingsPopup
{
    /// <summary>Builds the popup under the parent (normally the canvas) with the given texts; it zooms open.</summary>
    public static SettingsPopup Create(SceneObject parent, string name, PopupLook look, string title, string musicLabel, string soundLabel, string motionLabel, string closeLabel)
    {
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, name, look, PanelSize, title);
        var rowWidth = PanelSize.X - 140f;
        var music = PopupView.AddSwitch(panel, "music", look, musicLabel, 150f, rowWidth);
        var sound = PopupView.AddSwitch(panel, "sound", look, soundLabel, 20f, rowWidth);
        var motion = PopupView.AddSwitch(panel, "motion", look, motionLabel, -110f, rowWidth);
        var close = PopupView.AddButton(panel, "close", look, closeLabel, new Vector2(0f, -PanelSize.Y / 2f + 110f), primary: true);
        return popupObject.AddComponent(new SettingsPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            musicToggle = music,
            soundToggle = sound,
            motionToggle = motion,
            closeButton = close,
        });
    }
}
