using WordSearch.Engine.Platform;

namespace WordSearch.Game.Services;

/// <summary>
/// Shares texts and files. A desktop has no share sheet, so the system's sharing is the clipboard (and the player is
/// told so); WhatsApp is reached through its public web link, which opens in the browser with the text filled in.
/// </summary>
public sealed class ShareController(IClipboard clipboard, IApplication application, IShareFeedback feedback)
{
    /// <summary>WhatsApp's public send link; the text follows URL-encoded.</summary>
    public const string WhatsAppSendLink = "https://wa.me/?text=";

    public void ShareText(string text, ShareTarget target) => Share(new ShareRequest(null, null, text, null), target);

    public void ShareText(string? title, string text, ShareTarget target) => Share(new ShareRequest(title, null, text, null), target);

    public void ShareText(string? title, string? subject, string text, ShareTarget target) =>
        Share(new ShareRequest(title, subject, text, null), target);

    public void ShareFile(string text, string filePath, ShareTarget target) => Share(new ShareRequest(null, null, text, filePath), target);

    public void ShareFile(string? title, string text, string filePath, ShareTarget target) =>
        Share(new ShareRequest(title, null, text, filePath), target);

    public void ShareFile(string? title, string? subject, string text, string filePath, ShareTarget target) =>
        Share(new ShareRequest(title, subject, text, filePath), target);

    /// <summary>The Android package of the target's app, or "" for the system's sharing.</summary>
    public static string GetAndroidPackageName(ShareTarget target) => target switch
    {
        ShareTarget.WhatsApp => "com.whatsapp",
        ShareTarget.Facebook => "com.facebook.katana",
        ShareTarget.Instagram => "com.instagram.android",
        _ => "",
    };

    /// <summary>On a desktop only WhatsApp can be reached (through its web link); the other apps count as missing.</summary>
    public static bool TargetAppExists(string packageName) => packageName == GetAndroidPackageName(ShareTarget.WhatsApp);

    public static bool TargetAppExists(ShareTarget target) => TargetAppExists(GetAndroidPackageName(target));

    /// <summary>The link that opens WhatsApp with the lines of the request as the message.</summary>
    public static string WhatsAppLink(ShareRequest request) => WhatsAppSendLink + Uri.EscapeDataString(request.Lines);

    // A file cannot travel in a web link, so a share with a file always goes through the clipboard.
    private void Share(ShareRequest request, ShareTarget target)
    {
        if (request.FilePath is null && TargetAppExists(target))
        {
            application.OpenUrl(WhatsAppLink(request));
            return;
        }
        clipboard.SetText(request.Lines);
        feedback.Copied(request.FilePath);
    }
}
