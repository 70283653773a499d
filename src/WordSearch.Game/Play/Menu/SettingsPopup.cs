using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>The player's switches: music and sound effects (the sound player) and reduced motion (the themes).</summary>
public sealed partial class SettingsPopup : Popup
{
    public static readonly Vector2 PanelSize = new(860f, 780f);

    /// <summary>The switches shown; the scene hands in the sound player.</summary>
    public ISoundSwitches? sounds;

    public Toggle? musicToggle;
    public Toggle? soundToggle;

    /// <summary>"動きをへらす": the themes' living layers off; the scene hands in the theme manager.</summary>
    public IMotionSwitch? motion;
    public Toggle? motionToggle;
    public Button? closeButton;

    protected override void Start()
    {
        ShowSwitches();
        if (musicToggle is not null) musicToggle.OnValueChanged += on => sounds?.SetSoundTypeOnOff(SoundType.Music, on);
        if (soundToggle is not null) soundToggle.OnValueChanged += on => sounds?.SetSoundTypeOnOff(SoundType.SoundEffect, on);
        if (motionToggle is not null) motionToggle.OnValueChanged += on => motion?.SetReduceMotion(on);
        if (closeButton is not null) closeButton.OnClick += () => Hide(false);
    }

    // Also on every opening: the popup may have started long before, and the switches can change in between.
    protected override void OnShowing(object?[]? inData) => ShowSwitches();

    private void ShowSwitches()
    {
        if (motionToggle is not null && motion is not null) motionToggle.IsOn = motion.ReduceMotion;
        if (sounds is null) return;
        if (musicToggle is not null) musicToggle.IsOn = sounds.IsMusicOn;
        if (soundToggle is not null) soundToggle.IsOn = sounds.IsSoundEffectsOn;
    }
}
