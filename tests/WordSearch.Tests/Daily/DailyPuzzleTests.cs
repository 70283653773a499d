/*
 * Checks that a date alone decides the daily board for a given set of shipped content. DailyPuzzle
 * picks the category and board settings for a date, a worker turns the settings into a board, and
 * the letters are compared as one string. Stored boards guard against unnoticed changes, and a
 * further test checks that a player's own lists have no influence.
 */
using WordSearch.Game.Content;
using WordSearch.Game.Content.Generator;
using WordSearch.Game.Daily;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Daily;

public class DailyPuzzleTests
{
    /// <summary>
    /// Loaded once and shared by the tests of this class, so none of them may change it.
    /// </summary>
    private static readonly GameContent shipped = new ContentLoader(new RecordingLog()).Load(ContentDirectory.FindFrom(AppContext.BaseDirectory)!);

    // Produced once by the generator of this version from the shipped content. When a change of the content or of the
    // generator changes them, every player's board of those dates changes: regenerate them on purpose and say so.
    public static TheoryData<string, string, string> ExpectedBoards => new()
    {
        { "2026-12-25", "verbs_2", "LOWWORWN/MSNPMUJR/NTFEIZHA/FAYMESIE/LRNDIDHH/BTRNPUTS/GAIUXUAC/WFORRIRJ" },
        { "2027-01-01", "adjectives_3", "EVARBORS/TLRYTZTD/SKBHLRBH/EMEIANQC/NRHNSKOI/OCGPPSWR/HEIHISOB/PTDGVSWP" },
        { "2028-02-29", "technology", "POPDISKX/PXAMNYEH/AVSBTRYD/PXSLEEBI/HRWIRTOZ/OQOANTAZ/NURMEARO/EJDETBDB" },
    };

    [Theory]
    [MemberData(nameof(ExpectedBoards))]
    public void TheBoardOfADateIsTheStoredOne(string date, string category, string rows)
    {
        var board = Generate(DateOnly.Parse(date), out var chosen);

        Assert.Equal(category, chosen.saveId);
        Assert.Equal(rows, Rows(board));
    }

    [Fact]
    public void TheSameDateGivesTheSameBoardAndTheNextDateAnother()
    {
        var first = Rows(Generate(new DateOnly(2026, 12, 25), out _));

        Assert.Equal(first, Rows(Generate(new DateOnly(2026, 12, 25), out _)));
        Assert.NotEqual(first, Rows(Generate(new DateOnly(2026, 12, 26), out _)));
    }

    [Fact]
    public void OwnListsNeverChangeTheDailyBoard()
    {
        // A separate load, because the next step inserts a category and would otherwise alter the
        // shared content.
        var withOwnList = new ContentLoader(new RecordingLog()).Load(ContentDirectory.FindFrom(AppContext.BaseDirectory)!);
        // Placed first, the own list moves each shipped category one place along, so a choice by
        // position that counted own lists could land elsewhere. Its 40 lines hold 26 different
        // words, WORDA to WORDZ, with the first 14 repeated.
        withOwnList.categoryInfos.Insert(0, new CategoryInfo
        {
            saveId = "own_1", isOwnList = true, wordFile = new TextFile("words", string.Join('\n', Enumerable.Range(0, 40).Select(i => "WORD" + (char)('A' + i % 26)))),
        });

        var date = new DateOnly(2026, 12, 25);
        Assert.Equal(DailyPuzzle.For(date, shipped)!.Value.Category.saveId, DailyPuzzle.For(date, withOwnList)!.Value.Category.saveId);
    }

    private static Board Generate(DateOnly date, out CategoryInfo category)
    {
        // A date without a puzzle would throw here instead of failing an assertion.
        var (chosen, config) = DailyPuzzle.For(date, shipped)!.Value;
        category = chosen;
        var worker = new BoardCreatorWorker(config);
        // Run is called directly on the test's thread, so the board can be read as soon as it
        // returns.
        worker.Run();
        return worker.CompletedBoard!;
    }

    /// <summary>
    /// Rows are joined from top to bottom with slashes, so an 8 by 8 board becomes eight groups of
    /// eight letters.
    /// </summary>
    private static string Rows(Board board) => string.Join('/', board.boardCharacters.Select(row => new string([.. row])));
}
