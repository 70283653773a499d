namespace WordSearch.Game.Flow;

/// <summary>
/// What the player is told when the save could not be read: kindly, that the old file is kept (by its name, the
/// full path is in the log) and that the game starts anew. Lines are broken at phrase boundaries.
/// </summary>
public static class SaveNotice
{
    public const string Title = "セーブデータについて";

    public static string Message(string movedAsidePath) =>
        "セーブデータが読みこめなかったので、\nはじめから遊べるようにしました。\n前のデータは このファイルに\nとってあります：\n" + Path.GetFileName(movedAsidePath);
}
