using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

public sealed partial class SettingsPopup
{
    /// <summary>Builds the popup under the parent (normally the canvas) with the given texts; it zooms open.</summary>
    public static SettingsPopup Create(SceneObject parent, string name, PopupLook look, string title, string musicLabel, string soundLabel, string closeLabel)
    {
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, name, look, PanelSize, title);
        var rowWidth = PanelSize.X - 140f;
        var music = PopupView.AddSwitch(panel, "music", look, musicLabel, 90f, rowWidth);
        var sound = PopupView.AddSwitch(panel, "sound", look, soundLabel, -40f, rowWidth);
        var close = PopupView.AddButton(panel, "close", look, closeLabel, new Vector2(0f, -PanelSize.Y / 2f + 110f), primary: true);
        var noDevice = PopupView.AddText(panel, "no_sound_device", look, NoDeviceText, 36, look.Body, new Vector2(0f, -140f), new Vector2(rowWidth, 100f));
        noDevice.SceneObject.SetActive(false);
        return popupObject.AddComponent(new SettingsPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            musicToggle = music,
            soundToggle = sound,
            closeButton = close,
            noDeviceText = noDevice,
        });
    }
}
