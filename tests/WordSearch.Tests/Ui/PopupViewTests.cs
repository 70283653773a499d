/*
 * Tests the message and settings popups as a player uses them, by clicking their controls in a
 * headless world. The constructor builds a full-screen image, the two popups above it, and a sound
 * manager and popup manager on a shared object, then steps once so that the components start.
 * Tests open a popup by id through Open, click with ClickOn, and read the result from the
 * controls, the sound manager or the recorded closings.
 */
using System.Numerics;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Platform;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;
using WordSearch.Game.Scene;

namespace WordSearch.Tests.Ui;

public class PopupViewTests
{
    private readonly HeadlessWorld headless = new(frameSeconds: 0.1f);
    private readonly PopupManager popups;
    private readonly SoundManager sounds;
    private readonly MessagePopup question;
    private readonly SettingsPopup settings;
    private readonly List<(bool Cancelled, object?[]? OutData)> closings = [];

    public PopupViewTests()
    {
        var root = headless.World.Root;
        var screen = new SceneObject("menu", root);
        screen.Transform.FillParent();
        // An image over the whole screen gives clicks something to hit below the popups, without
        // which the backdrop test would prove little.
        screen.AddComponent<Image>();
        var look = new PopupLook(null, RoundedRectangleSprite.Create(headless.World.Atlas, "panel", 24), null);
        question = MessagePopup.Create(root, "closeapp", look, "Quit?", "Do you want to stop playing?", "Yes", "No");
        settings = SettingsPopup.Create(root, "settings", look, "Settings", "Music", "Sound effects", "Close");
        var managers = new SceneObject("managers", root);
        sounds = managers.AddComponent(new SoundManager(new MemorySaveStore()));
        settings.sounds = sounds;
        // Music that loops from the start lets a test see the switch stop something that is
        // playing; it is listed before the first step, when the manager starts.
        sounds.soundInfos =
        [
            new SoundInfo { id = "music", audioClip = new AudioClip("music", 8000, 1, new float[8]), type = SoundType.Music, playAndLoopOnStart = true },
        ];
        popups = managers.AddComponent<PopupManager>();
        popups.popupInfos = [new PopupInfo("closeapp", question), new PopupInfo("settings", settings)];
        headless.Step();
    }

    private void Record(bool cancelled, object?[]? outData) => closings.Add((cancelled, outData));

    private void Open(string id, object?[]? inData = null)
    {
        popups.Show(id, inData, Record);
        // Half a second is five frames of this world, run so that the popup has opened before it
        // is clicked.
        headless.StepSeconds(0.5f);
    }

    private void ClickOn(Component control)
    {
        // Clicks at the control's own position, so the control must be active and have nothing
        // above it there.
        var centre = control.Transform.Position;
        headless.Click(new Vector2(centre.X, centre.Y));
    }

    [Theory]
    [InlineData("ok", false)]
    [InlineData("cancel", true)]
    public void TheButtonsCloseTheMessageAsConfirmedOrCancelled(string button, bool cancelled)
    {
        Open("closeapp");

        ClickOn(button == "ok" ? question.okButton! : question.cancelButton!);

        // Both buttons hand over no data, so a caller tells them apart by the cancelled flag
        // alone.
        Assert.Equal([(cancelled, (object?[]?)null)], closings);
        Assert.Empty(popups.ActivePopups);
    }

    [Fact]
    public void AStringOpenedWithReplacesTheMessage()
    {
        // The first item of the data replaces the body text; the title keeps what Create was
        // given.
        Open("closeapp", ["Not enough coins"]);

        Assert.Equal("Not enough coins", question.bodyText!.Content);
        Assert.Equal("Quit?", question.titleText!.Content);
    }

    [Fact]
    public void TheBackdropKeepsClicksFromTheScreenBelow()
    {
        Open("closeapp");

        // The point is in canvas units and HitTest takes screen units. It lies near a corner, and
        // the hit must be the popup's root, not the menu image.
        var hit = headless.World.HitTest(headless.ToScreen(new Vector2(100f, 100f)));

        Assert.Same(question.SceneObject, hit);
    }

    [Fact]
    public void TheSwitchesShowTheSoundSettingsAndChangeThem()
    {
        // Changed before opening, so the switches have to read the current settings and not show a
        // default.
        sounds.SetSoundTypeOnOff(SoundType.SoundEffect, false);
        Open("settings");
        Assert.True(settings.musicToggle!.IsOn);
        Assert.False(settings.soundToggle!.IsOn);

        ClickOn(settings.musicToggle);
        ClickOn(settings.soundToggle);

        Assert.False(sounds.IsMusicOn);
        Assert.True(sounds.IsSoundEffectsOn);
        // Switching music off must end the loop that is already running as well as store the
        // choice.
        Assert.Equal(0, sounds.LoopingCount);
    }

    [Fact]
    public void WithoutASoundDeviceTheSettingsSaySoAndTheSwitchesAreOffButTheChoicesAreKept()
    {
        headless.Platform.HasDevice = false;

        Open("settings");
        // The switch can't be used without a device, so this click must leave the stored choice
        // alone. That way the player's settings return once there is a device again.
        ClickOn(settings.musicToggle!);

        Assert.True(settings.noDeviceText!.SceneObject.ActiveSelf);
        Assert.Equal(SettingsPopup.NoDeviceText, settings.noDeviceText.Content);
        Assert.False(settings.musicToggle!.IsOn);
        Assert.False(settings.musicToggle.Interactable);
        Assert.True(sounds.IsMusicOn);
        Assert.True(sounds.IsSoundEffectsOn);
    }

    [Fact]
    public void TheKnobSitsOnTheSideOfTheSwitchState()
    {
        Open("settings");
        var knob = settings.musicToggle!.SceneObject.Find("knob")!.Transform;
        // Taken while music is on; a positive X puts the knob right of the middle, and off must
        // mirror it to the same distance on the left.
        var onSide = knob.AnchoredPosition.X;
        Assert.True(onSide > 0f);

        settings.musicToggle.IsOn = false;
        // The knob is given time to slide to its new side before it is measured.
        headless.StepSeconds(0.5f);

        Assert.Equal(-onSide, knob.AnchoredPosition.X, 3);
    }

}
