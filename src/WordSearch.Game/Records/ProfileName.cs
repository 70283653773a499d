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

    /// <summary>The name as it is kept (trimmed, in one Unicode form), or null with the message for the player.</summary>
    public static string? Normalize(string? typed, out string message)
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
        return name;
    }
}
