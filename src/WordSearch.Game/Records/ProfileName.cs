using System.Globalization;
using System.Text;

namespace WordSearch.Game.Records;

/// <summary>The rules of a profile's name: any text, trimmed, 1 to 20 characters as a reader counts them (an emoji is one).</summary>
public static class ProfileName
{
    public const int MaxLength = 20;

    public const string EmptyMessage = "なまえを入れてね";

    public static readonly string TooLongMessage = $"なまえは{MaxLength}文字までだよ";

    public const string TakenMessage = "そのなまえはもう使われているよ";

    public const string BlockedMessage = "そのなまえは使えないよ。ほかのなまえにしてね";

    /// <summary>
    /// The name as it is kept (trimmed, in one Unicode form), or null with the message for the player. A name
    /// holding one of the blocked words as a word of its own (in any case) is refused: names are shown to others.
    /// </summary>
    public static string? Normalize(string? typed, Content.BlockedWords blockedWords, out string message)
    {
        message = "";
        var name = (typed ?? "").Trim().Normalize(NormalizationForm.FormC);
        // Line breaks and other control characters would break every label the name is shown in.
        name = new string([.. name.Where(c => !char.IsControl(c))]);
        if (name.Length == 0)
        {
            message = EmptyMessage;
            return null;
        }
        if (new StringInfo(name).LengthInTextElements > MaxLength)
        {
            message = TooLongMessage;
            return null;
        }
        if (Words(name).Any(blockedWords.Contains))
        {
            message = BlockedMessage;
            return null;
        }
        return name;
    }


    // Runs of Latin letters, in capitals: "Bum-bum42" reads as BUM, BUM.
    private static IEnumerable<string> Words(string name)
    {
        var start = -1;
        for (var i = 0; i <= name.Length; i++)
        {
            var isLetter = i < name.Length && char.IsAsciiLetter(name[i]);
            if (isLetter && start < 0) start = i;
            if (isLetter || start < 0) continue;
            yield return name[start..i].ToUpperInvariant();
            start = -1;
        }
    }
}
