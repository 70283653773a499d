/*
 * Feeds small word lists, given as text or raw bytes, to WordListFile and checks which entries,
 * row problems or whole-file refusals come back. Most tests go through Read, which encodes the
 * text as UTF-8 and applies the shared rules. A bad row leaves an entry in Problems while the good
 * rows stay, whereas a refused file has a Refusal text and no entries. The expected messages are
 * fragments of the Japanese text shown to the user, so rewording a message can break a test here.
 */
using System.Text;
using WordSearch.Game.Content;
using WordSearch.Game.WordLists;

namespace WordSearch.Tests.WordLists;

public class WordListFileTests
{
    /// <summary>
    /// The limit of 10 letters is what makes STRAWBERRIES (12 letters) too long, and DAMN is the
    /// one blocked word.
    /// </summary>
    private static readonly WordListRules rules = new(MaxWordLength: 10, BlockedWords: new BlockedWords(["DAMN"]));

    private static WordListImport Read(string text, string fileName = "class3.csv") =>
        WordListFile.Read(fileName, Encoding.UTF8.GetBytes(text), rules);

    [Theory]
    [InlineData("word,translation\nCAT,猫\n")]
    [InlineData("word\ttranslation\nCAT\t猫\n")]
    [InlineData("\uFEFFword,translation\r\nCAT,猫\r\n")]
    [InlineData("英語,日本語\ncat,猫")]
    [InlineData("Translation , WORD\n猫,ＣＡＴ\n")]
    [InlineData("word,translation\n\n\nCAT,猫\n\n")]
    public void AnyHeaderLanguageDelimiterAndLineEndGiveTheSameEntry(string text)
    {
        // The six texts differ in delimiter, byte order mark, line ends, header language, column
        // order, full-width letters and blank lines, yet must all give CAT and 猫.
        var import = Read(text);

        // The refusal text is passed as the assertion message, so a failing run shows why the file
        // was turned down.
        Assert.False(import.IsRefused, import.Refusal);
        Assert.Empty(import.Problems);
        var entry = Assert.Single(import.Entries);
        Assert.Equal(("CAT", "猫"), (entry.Word, entry.Translation));
    }

    [Fact]
    public void QuotedFieldsKeepCommasQuotesAndLineBreaksAndLaterLinesKeepTheirNumbers()
    {
        var import = Read("word,translation,sentence_en,sentence_ja\n" +
                          "CAT,猫,\"I have a cat, and a dog.\",\"私は \"\"ねこ\"\" を\n飼っています。\"\n" +
                          "DOG1,犬,,\n");

        var entry = Assert.Single(import.Entries);
        Assert.Equal("I have a cat, and a dog.", entry.SentenceEn);
        Assert.Equal("私は \"ねこ\" を\n飼っています。", entry.SentenceJa);
        Assert.Equal(4, Assert.Single(import.Problems).Line);
    }

    [Fact]
    public void OptionalColumnsAreReadByNameInAnyOrder()
    {
        var entry = Assert.Single(Read("読み\t例文訳\t英語\t例文\t日本語\nねこ\t猫がいます。\tcat\tThere is a cat.\t猫\n").Entries);

        Assert.Equal(new WordListEntry("CAT", "猫", "ねこ", "There is a cat.", "猫がいます。"), entry);
    }

    [Theory]
    [InlineData("CAT2,猫", "A〜Z")]
    [InlineData("ICE  CREAM,アイス", "A〜Z")]
    [InlineData("ICE CREAM CONE,アイス", "A〜Z")]
    [InlineData(" ,猫", "英語の単語がありません")]
    [InlineData("STRAWBERRIES,いちご", "長すぎます")]
    [InlineData("DAMN,x", "使えません")]
    [InlineData("CAT,", "日本語の意味がありません")]
    [InlineData("CAT", "日本語の意味がありません")]
    public void EveryRefusedRowIsNamedWithItsLineAndTheGoodRowsStay(string badRow, string message)
    {
        var import = Read($"word,translation\nDOG,犬\n{badRow}\nBIRD,鳥\n");

        Assert.Equal(["DOG", "BIRD"], import.Entries.Select(e => e.Word));
        var problem = Assert.Single(import.Problems);
        Assert.Equal(3, problem.Line);
        Assert.Contains(message, problem.Message);
        Assert.StartsWith("3行目: ", problem.ToString());
    }

    [Fact]
    public void ADuplicateWordKeepsItsFirstRow()
    {
        var import = Read("word,translation\nCAT,猫\ncat,ねこ\n");

        Assert.Equal("猫", Assert.Single(import.Entries).Translation);
        Assert.Contains("2回目", Assert.Single(import.Problems).Message);
    }

    /// <summary>
    /// Each case pairs a file with a fragment of its expected reason. É in Latin-1 is one byte that
    /// the following comma cannot complete as UTF-8. The size and row cases are one over their
    /// limits, and the repeated CAT rows must refuse the file instead of being listed as
    /// duplicates.
    /// </summary>
    public static TheoryData<byte[], string> RefusedFiles => new()
    {
        { [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0x00, 0x00], "CSV か TSV" },
        { Encoding.Latin1.GetBytes("word,translation\nCAFÉ,カフェ\n"), "UTF-8" },
        { new byte[WordListRules.MaxFileBytes + 1], "大きすぎます" },
        { Encoding.UTF8.GetBytes("cat,猫\ndog,犬\n"), "列の名前" },
        { Encoding.UTF8.GetBytes("\n\n"), "空" },
        { Encoding.UTF8.GetBytes("word,translation\n"), "1つもありません" },
        { Encoding.UTF8.GetBytes("word,translation\n" + string.Concat(Enumerable.Repeat("CAT,猫\n", WordListRules.MaxRows + 1))), "多すぎます" },
    };

    [Theory]
    [MemberData(nameof(RefusedFiles))]
    public void AFileThatIsNoWordListIsRefusedWithItsReason(byte[] bytes, string reason)
    {
        var import = WordListFile.Read("list.csv", bytes, rules);

        Assert.True(import.IsRefused);
        Assert.Contains(reason, import.Refusal);
        Assert.Empty(import.Entries);
    }

    /// <summary>
    /// The folders and the extension are dropped from the path to get the name; the path need not
    /// exist because the bytes are passed in.
    /// </summary>
    [Fact]
    public void TheListIsNamedAfterItsFile() => Assert.Equal("3年1組", Read("word,translation\nCAT,猫", "/home/t/3年1組.tsv").Name);
}
