using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>The player's two sound switches, music and sound effects, as toggle sliders that drive the sound player.</summary>
public sealed partial class SettingsPopup : Popup
{
    public static readonly Vector2 PanelSize = new(860f, 640f);

    /// <summary>The switches shown; the scene hands in the sound player.</summary>
    public ISoundSwitches? sounds;

    public Toggle? musicToggle;
    public Toggle? soundToggle;
    public Button? closeButton;

    /// <summary>Shown instead of working switches on a machine without a sound device.</summary>
    public Text? noDeviceText;

    public const string NoDeviceText = "音を出す装置が見つからないため、\nいまは音が出ません。";

    protected override void Start()
    {
        ShowSwitches();
        if (musicToggle is not null) musicToggle.OnValueChanged += on => sounds?.SetSoundTypeOnOff(SoundType.Music, on);
        if (soundToggle is not null) soundToggle.OnValueChanged += on => sounds?.SetSoundTypeOnOff(SoundType.SoundEffect, on);
        if (closeButton is not null) closeButton.OnClick += () => Hide(false);
    }

    // Also on every opening: the popup may have started long before, and the switches can change in between.
    protected override void OnShowing(object?[]? inData) => ShowSwitches();

    // Without a device the switches show off and cannot be used, and a line says why; the saved choices stay as they are.
    private void ShowSwitches()
    {
        if (sounds is null) return;
        var device = sounds.HasSoundDevice;
        foreach (var (toggle, on) in new[] { (musicToggle, sounds.IsMusicOn), (soundToggle, sounds.IsSoundEffectsOn) })
        {
            if (toggle is null) continue;
            toggle.SetIsOnWithoutNotify(device && on);
            toggle.Interactable = device;
        }
        noDeviceText?.SceneObject.SetActive(!device);
    }
}
