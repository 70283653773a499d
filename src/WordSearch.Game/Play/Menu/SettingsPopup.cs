using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Services;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>The player's switches (music, sound effects and the study breaks) as toggle sliders, and the share buttons.</summary>
public sealed partial class SettingsPopup : Popup
{
    public static readonly Vector2 PanelSize = new(900f, 1210f);

    /// <summary>The switches shown; the scene hands in the sound player.</summary>
    public ISoundSwitches? sounds;

    /// <summary>The study breaks' switches, when the scene has them.</summary>
    public Ads.IStudyBreakSwitches? studyBreaks;

    public Toggle? musicToggle;
    public Toggle? soundToggle;
    public Toggle? studyCardsToggle;
    public Toggle? wordStripToggle;

    /// <summary>"背景の動きをへらす": the themes' living layers off; the scene hands in the theme manager.</summary>
    public IMotionSwitch? motion;
    public Toggle? motionToggle;

    /// <summary>The share buttons; the scene hands them the share operations.</summary>
    public ShareRow? shareRow;
    public Button? closeButton;

    /// <summary>Shown instead of working switches on a machine without a sound device.</summary>
    public Text? noDeviceText;

    public const string NoDeviceText = "音を出す装置がないため、音は出ません。";

    protected override void Start()
    {
        ShowSwitches();
        if (musicToggle is not null) musicToggle.OnValueChanged += on => sounds?.SetSoundTypeOnOff(SoundType.Music, on);
        if (soundToggle is not null) soundToggle.OnValueChanged += on => sounds?.SetSoundTypeOnOff(SoundType.SoundEffect, on);
        if (studyCardsToggle is not null) studyCardsToggle.OnValueChanged += on => { if (studyBreaks is not null) studyBreaks.StudyCards = on; };
        if (wordStripToggle is not null) wordStripToggle.OnValueChanged += on => { if (studyBreaks is not null) studyBreaks.WordStrip = on; };
        if (motionToggle is not null) motionToggle.OnValueChanged += on => motion?.SetReduceMotion(on);
        if (closeButton is not null) closeButton.OnClick += () => Hide(false);
    }

    // Also on every opening: the popup may have started long before, and the switches can change in between.
    protected override void OnShowing(object?[]? inData) => ShowSwitches();

    // Without a device the switches show off and cannot be used, and a line says why; the saved choices stay as they are.
    private void ShowSwitches()
    {
        if (motionToggle is not null && motion is not null) motionToggle.IsOn = motion.ReduceMotion;
        if (studyBreaks is not null)
        {
            if (studyCardsToggle is not null) studyCardsToggle.IsOn = studyBreaks.StudyCards;
            if (wordStripToggle is not null) wordStripToggle.IsOn = studyBreaks.WordStrip;
        }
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
