using System.Collections;
using System.Globalization;
using WordSearch.Engine.Platform;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;

namespace WordSearch.Game.Services;

/// <summary>
/// The three share buttons' operations: invite by text, invite on WhatsApp, and share a picture of the game. The
/// picture is the whole window, kept in the player's pictures folder under the date and time, with the text and the
/// game's link on the clipboard to go with it.
/// </summary>
public sealed class ShareButtons(ShareController share, IScreenCapture capture, IFileLocations folders, TimeProvider clock, string gameLink)
    : Component, IShareActions
{
    public const string InviteText = "単語さがし：英単語学習パズルゲームを一緒にやりませんか？";
    public const string AppText = "単語さがし：英単語学習パズルゲーム！";

    public void ShareText() => share.ShareText(InviteText, ShareTarget.Native);

    public void ShareOnWhatsApp() => share.ShareText(AppText, ShareTarget.WhatsApp);

    public void ShareImage() => StartTask(ShareImageSteps());

    /// <summary>The picture's file for a moment: WordSearch-20261225-101530.png in the pictures folder.</summary>
    public string PicturePath(DateTimeOffset localTime) => Path.Combine(
        folders.PicturesDirectory, "WordSearch-" + localTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".png");

    // The frame is complete only at its end; the capture then writes it once it is on screen.
    private IEnumerator ShareImageSteps()
    {
        yield return Wait.EndOfFrame;
        var path = PicturePath(clock.GetLocalNow());
        capture.Capture(path);
        World.Log.Info("[Share] the picture of the game is saved as " + path);
        share.ShareFile(AppText + gameLink, path, ShareTarget.Native);
    }
}
