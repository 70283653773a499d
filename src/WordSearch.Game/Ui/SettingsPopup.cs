using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Services;

namespace WordSearch.Game.Ui;

/// <summary>The player's two sound switches, music and sound effects, as toggle sliders that drive the <see cref="SoundManager"/>.</summary>
public sealed class SettingsPopup : Popup
{
    public static readonly Vector2 PanelSize = new(860f, 640f);

    public Toggle? musicToggle;
    public Toggle? soundToggle;
    public Button? closeButton;

    /// <summary>
    /// Builds the popup under the parent (normally the canvas) with the given texts; it zooms open. With share actions
    /// it also has the share row under the switches.
    /// </summary>
    public static SettingsPopup Create(SceneObject parent, string name, PopupLook look, string title, string musicLabel, string soundLabel,
        string closeLabel, IShareActions? share = null)
    {
        var shareHeight = share is null ? 0f : ShareRow.CaptionHeight + ShareRow.ButtonHeight + 60f;
        var panelSize = PanelSize + new Vector2(0f, shareHeight);
        var (popupObject, panel, _) = PopupView.CreateFrame(parent, name, look, panelSize, title);
        var rowWidth = PanelSize.X - 140f;
        var top = panelSize.Y / 2f - PanelSize.Y / 2f;
        var music = PopupView.AddSwitch(panel, "music", look, musicLabel, top + 90f, rowWidth);
        var sound = PopupView.AddSwitch(panel, "sound", look, soundLabel, top - 40f, rowWidth);
        // Under the sound switch's 110-unit row, with a gap of 30.
        const float shareRowHeight = ShareRow.CaptionHeight + ShareRow.ButtonHeight;
        if (share is not null) ShareRow.Create(panel, look, share, new Vector2(0f, top - 40f - 55f - 30f - shareRowHeight / 2f), PanelSize.X - 80f);
        var close = PopupView.AddButton(panel, "close", look, closeLabel, new Vector2(0f, -panelSize.Y / 2f + 110f), primary: true);
        return popupObject.AddComponent(new SettingsPopup
        {
            animType = AnimType.Zoom,
            animContainer = panel,
            musicToggle = music,
            soundToggle = sound,
            closeButton = close,
        });
    }

    protected override void Start()
    {
        ShowSwitches();
        if (musicToggle is not null) musicToggle.OnValueChanged += on => SoundManager.Instance?.SetSoundTypeOnOff(SoundType.Music, on);
        if (soundToggle is not null) soundToggle.OnValueChanged += on => SoundManager.Instance?.SetSoundTypeOnOff(SoundType.SoundEffect, on);
        if (closeButton is not null) closeButton.OnClick += () => Hide(false);
    }

    // Also on every opening: the popup may have started long before, and the switches can change in between.
    protected override void OnShowing(object?[]? inData) => ShowSwitches();

    protected override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        musicToggle = map.Map(musicToggle);
        soundToggle = map.Map(soundToggle);
        closeButton = map.Map(closeButton);
    }

    private void ShowSwitches()
    {
        if (SoundManager.Instance is not { } sounds) return;
        if (musicToggle is not null) musicToggle.IsOn = sounds.IsMusicOn;
        if (soundToggle is not null) soundToggle.IsOn = sounds.IsSoundEffectsOn;
    }
}
