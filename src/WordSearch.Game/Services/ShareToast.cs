using WordSearch.Game.Ui;

namespace WordSearch.Game.Services;

/// <summary>Tells the player on the toast what a share did: the text is copied, and where a picture went.</summary>
public sealed class ShareToast(Toast toast) : IShareFeedback
{
    public const string CopiedText = "コピーしました";

    public void Copied(string? filePath) => toast.Show(Message(filePath));

    public static string Message(string? filePath) => filePath is null
        ? CopiedText
        : $"画面を保存しました\n{Path.GetDirectoryName(filePath)}\n{Path.GetFileName(filePath)}\n文とリンクもコピーしました";
}
