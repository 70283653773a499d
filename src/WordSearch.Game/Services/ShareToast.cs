using WordSearch.Game.Ui;

namespace WordSearch.Game.Services;

/// <summary>Tells the player on the toast what a share did: the text is copied, and where a picture went.</summary>
public sealed class ShareToast(Toast toast) : IShareFeedback
{
    public const string CopiedText = "コピーしました";

    public void Copied(string? filePath) => toast.Show(Message(filePath));

    // The folder by its own name, which the player sees in a file manager; the whole path goes to the log.
    public static string Message(string? filePath) => filePath is null
        ? CopiedText
        : $"画面を保存しました\n「{Path.GetFileName(Path.GetDirectoryName(filePath))}」フォルダー\n{Path.GetFileName(filePath)}\n文とリンクもコピーしました";
}
