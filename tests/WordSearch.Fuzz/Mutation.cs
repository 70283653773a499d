using System.Text;
using CsCheck;

namespace WordSearch.Fuzz;

/// <summary>
/// Inputs made from real files by a few edits each: the edits are generated values (kind, place, payload), so the
/// generator can shrink a failing input to the fewest and smallest edits that still fail.
/// </summary>
public static class Mutation
{
    // What hand-edited or damaged JSON tends to hold, beside plain noise.
    private static readonly string[] JsonFragments =
    [
        "\"\\udc00\"", "\"\\ud800x\"", "1e400", "-1e400", "-2147483648", "2147483648", "99999999999999999999", "-1", "0.5",
        "null", "true", "[]", "{}", "\"\"", "\"", ",", ":", "{", "}", "[", "]", "\\", "\u0000", "\uFEFF", "NaN", "\"x\":",
        new string('[', 70) + new string(']', 70), new string('[', 5000), "{\"a\":" + new string('[', 66) + "1" + new string(']', 66) + "}",
        "\"rows\":100000,", "\"cols\":-5,", "\"h\":-2147483648,", "\"row\":40,",
    ];

    private enum Edit
    {
        FlipBit,
        SetByte,
        InsertFragment,
        DuplicateKey,
        Truncate,
        DeleteSpan,
        RepeatSpan,
        AddByteOrderMark,
        UseCrLf,
    }

    /// <summary>Text inputs: seeds changed by one to four edits, some kept whole so the plain path is read too.</summary>
    public static Gen<byte[]> OfText(IReadOnlyList<string> seeds) => Of([.. seeds.Select(Encoding.UTF8.GetBytes)], textEdits: true);

    /// <summary>Binary inputs: bit flips, extreme bytes and cuts, placed by <paramref name="place"/> (0..1 to an offset).</summary>
    public static Gen<byte[]> OfBytes(byte[] seed, Func<double, int>? place = null) => Of([seed], textEdits: false, place);

    private static Gen<byte[]> Of(IReadOnlyList<byte[]> seeds, bool textEdits, Func<double, int>? place = null)
    {
        var kinds = textEdits ? Enum.GetValues<Edit>().Length : 3;
        var edit = Gen.Select(Gen.Int[0, kinds - 1], Gen.Double[0, 1], Gen.Int[0, 255], (kind, where, payload) => ((Edit)kindMap(kind, textEdits), where, payload));
        return Gen.Select(Gen.Int[0, seeds.Count - 1], edit.Array[0, 4], (seed, edits) =>
        {
            var bytes = new List<byte>(seeds[seed]);
            foreach (var (kind, where, payload) in edits) Apply(bytes, kind, where, payload, place);
            return bytes.ToArray();
        });

        static int kindMap(int kind, bool text) => text ? kind : kind switch { 0 => (int)Edit.FlipBit, 1 => (int)Edit.SetByte, _ => (int)Edit.Truncate };
    }

    private static void Apply(List<byte> bytes, Edit kind, double where, int payload, Func<double, int>? place)
    {
        if (bytes.Count == 0 && kind is not (Edit.InsertFragment or Edit.AddByteOrderMark)) return;
        var at = Math.Clamp(place is null ? (int)(where * (bytes.Count - 1)) : place(where), 0, Math.Max(0, bytes.Count - 1));
        switch (kind)
        {
            case Edit.FlipBit:
                bytes[at] ^= (byte)(1 << (payload % 8));
                break;
            case Edit.SetByte:
                bytes[at] = (byte)((payload % 4) switch { 0 => 0x00, 1 => 0xFF, 2 => 0x7F, _ => payload });
                break;
            case Edit.InsertFragment:
                bytes.InsertRange(Math.Min(at, bytes.Count), Encoding.UTF8.GetBytes(JsonFragments[payload % JsonFragments.Length]));
                break;
            case Edit.DuplicateKey:
                DuplicateKey(bytes, at);
                break;
            case Edit.Truncate:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case Edit.DeleteSpan:
                bytes.RemoveRange(at, Math.Min(payload + 1, bytes.Count - at));
                break;
            case Edit.RepeatSpan:
                bytes.InsertRange(at, bytes.GetRange(at, Math.Min(payload + 1, bytes.Count - at)));
                break;
            case Edit.AddByteOrderMark:
                bytes.InsertRange(0, Encoding.UTF8.Preamble.ToArray());
                break;
            case Edit.UseCrLf:
                var text = Encoding.UTF8.GetString([.. bytes]).Replace("\r\n", "\n").Replace("\n", "\r\n");
                bytes.Clear();
                bytes.AddRange(Encoding.UTF8.GetBytes(text));
                break;
        }
    }

    // Copies the first "key": value pair after the place to the start of the object it belongs to.
    private static void DuplicateKey(List<byte> bytes, int at)
    {
        var text = Encoding.UTF8.GetString([.. bytes]);
        var key = text.IndexOf("\":", Math.Min(at, text.Length), StringComparison.Ordinal);
        if (key < 0) return;
        var open = text.LastIndexOf('"', Math.Max(0, key - 1));
        var brace = text.LastIndexOf('{', Math.Max(0, open));
        var end = text.IndexOfAny([',', '}'], key);
        if (open < 0 || brace < 0 || end < 0) return;
        var pair = text[open..end];
        var edited = text.Insert(brace + 1, pair + ",");
        bytes.Clear();
        bytes.AddRange(Encoding.UTF8.GetBytes(edited));
    }
}
