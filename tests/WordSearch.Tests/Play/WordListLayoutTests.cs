/*
 * Checks where the word list puts its entries in a container of 1000 x 420, both in centred rows
 * with shrinking text and in the column layout. Each test fills a WordListScene, whose Setup steps
 * until the layout has come to rest, and compares rectangles, text sizes or row counts with
 * numbers worked out by hand. The boards use translations of equal length, so the entries of one
 * board are equally wide. In the row layout all texts shrink together while there are too many
 * rows, down to the smallest size.
 */
using WordSearch.Game.Play;

namespace WordSearch.Tests.Play;

public sealed class WordListLayoutTests
{
    /// <summary>
    /// The gap between neighbours in a row and also between two rows.
    /// </summary>
    private const float Spacing = 14f;

    private static IEnumerable<int> FontSizes(WordListScene scene) => scene.WordList.Items.Values.Select(i => i.FontSize);

    [Fact]
    public void EntriesFlowIntoRowsCentredWithTheirGapsAndTheRowsAreCentredVertically()
    {
        var scene = new WordListScene();
        // Two characters at 65: 130 + 2 x 32 padding = 194 wide; four fit in 920, the fifth does not.
        scene.Setup(WordListScene.BoardOfLength(7, 2));

        var placements = scene.WordList.Items.Values.Select(scene.Placement).ToList();
        Assert.All(placements, p => Assert.Equal(194f, p.Width, 1));
        var height = placements[0].Height;
        // Half of what the row leaves free: four entries take 4 x 194 + 3 x 14 = 818, so the first
        // row starts at 91, and three take 610, so the second starts at 195.
        var firstRowLeft = (1000f - (4 * 194f + 3 * Spacing)) / 2f;
        var secondRowLeft = (1000f - (3 * 194f + 2 * Spacing)) / 2f;
        float[] lefts = [.. Enumerable.Range(0, 4).Select(i => firstRowLeft + i * (194f + Spacing)), .. Enumerable.Range(0, 3).Select(i => secondRowLeft + i * (194f + Spacing))];
        Assert.Equal(lefts, placements.Select(p => p.Left), new Tolerance(0.5f));
        // As much room on the left of each row as on its right.
        Assert.Equal(placements[0].Left, 1000f - (placements[3].Left + placements[3].Width), 0.5f);
        Assert.Equal(placements[4].Left, 1000f - (placements[6].Left + placements[6].Width), 0.5f);

        // The two rows and the gap between them leave as much room above as below.
        var blockHeight = 2 * height + Spacing;
        // Centres are measured down from the container's top. With a height of 100, for example,
        // the block is 214 high, the first centre lies at 103 + 50 = 153 and the second at 267,
        // which is again 153 from the bottom.
        var firstCentre = (420f - blockHeight) / 2f + height / 2f;
        float[] centres = [.. Enumerable.Repeat(firstCentre, 4), .. Enumerable.Repeat(firstCentre + height + Spacing, 3)];
        Assert.Equal(centres, placements.Select(p => p.Top + p.Height / 2f), new Tolerance(0.5f));
        Assert.Equal(2, scene.LayoutGroup.Rows);
    }

    [Fact]
    public void AListNeedingFiveRowsShrinksAllTextsTogetherUntilFourRowsAreEnough()
    {
        var scene = new WordListScene();
        // Four characters at 65 put two entries in a row: ten entries need five rows; at 58 three fit.
        scene.Setup(WordListScene.BoardOfLength(10, 4));

        var sizes = FontSizes(scene).Distinct().ToList();
        var size = Assert.Single(sizes);
        // 58 is the largest size at which three entries share a row: 4 x 58 + 64 = 296 each, 916
        // with two gaps, within 920. At 59 they would need 928. Three to a row puts ten entries
        // into four rows.
        Assert.InRange(size, 26, 58);
        Assert.Equal(4, scene.LayoutGroup.Rows);

        // Further frames must not change the size, or the list would go on shrinking after it
        // fits.
        scene.Settle();
        Assert.Equal(size, Assert.Single(FontSizes(scene).Distinct()));
    }

    /// <summary>
    /// Forty entries of eight characters need too many rows at any allowed size, so the shrinking
    /// has to end at the minimum and leave the surplus rows.
    /// </summary>
    [Fact]
    public void AListThatDoesNotFitEvenAtTheSmallestTextStopsThere()
    {
        var scene = new WordListScene();
        scene.Setup(WordListScene.BoardOfLength(40, 8));

        Assert.All(FontSizes(scene), size => Assert.Equal(scene.WordList.minTextSize, size));
        Assert.True(scene.LayoutGroup.Rows >= WordListLayoutGroup.TooManyRows);
    }

    /// <summary>
    /// Four entries of two characters fit in a row at the largest text, so eight fill two rows and
    /// nothing has to shrink.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 2)]
    public void AListThatFitsKeepsTheLargestText(int words, int rows)
    {
        var scene = new WordListScene();
        scene.Setup(WordListScene.BoardOfLength(words, 2));

        Assert.All(FontSizes(scene), size => Assert.Equal(scene.WordList.maxTextSize, size));
        Assert.Equal(rows, scene.LayoutGroup.Rows);
    }

    [Fact]
    public void AnEmptyBoardHasNoEntriesAndNoRows()
    {
        var scene = new WordListScene();
        scene.Setup(WordListScene.BoardOfLength(0, 2));

        Assert.Empty(scene.WordList.Items);
        Assert.Equal(0, scene.LayoutGroup.Rows);
        Assert.DoesNotContain(scene.World.Log.Entries, e => e.Level == WordSearch.Engine.LogLevel.Error);
    }

    /// <summary>
    /// The expected column of each entry, in board order. The first seven alternate between columns
    /// one and two, the next three go to the third, the eleventh to the second and the twelfth to
    /// the third, which makes four in each column for twelve words.
    /// </summary>
    public static TheoryData<int, int[]> ColumnOrders => new()
    {
        { 7, [1, 2, 1, 2, 1, 2, 1] },
        { 10, [1, 2, 1, 2, 1, 2, 1, 3, 3, 3] },
        { 11, [1, 2, 1, 2, 1, 2, 1, 3, 3, 3, 2] },
        { 12, [1, 2, 1, 2, 1, 2, 1, 3, 3, 3, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(ColumnOrders))]
    public void TheColumnLayoutFillsTwoColumnsFirstAndShowsTheThirdOnlyWhenItHasEntries(int words, int[] columns)
    {
        var scene = new WordListScene(useCustomLayout: false);
        scene.Setup(WordListScene.BoardOfLength(words, 2));

        var containers = new[] { scene.WordList.wordListContainerH1!, scene.WordList.wordListContainerH2!, scene.WordList.wordListContainerH3! };
        // FindIndex gives -1 for an entry in none of the containers, which becomes 0 here and
        // matches no expected column.
        var placed = scene.WordList.Items.Values.Select(item => Array.FindIndex(containers, c => c.SceneObject == item.SceneObject.Parent) + 1);
        Assert.Equal(columns, placed);
        Assert.Equal(columns.Contains(3), containers[2].SceneObject.Parent!.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void TwelveEntriesAtTheLooksTextSizeKeepClearOfTheCardsEdgesWithoutOverlapping(int characters)
    {
        // Takes the text size from the look's own default, where the other tests start from the
        // scene's 65.
        var look = new WordListLook(null, null, null, null);
        var scene = new WordListScene(maxTextSize: look.MaxTextSize);
        scene.Setup(WordListScene.BoardOfLength(12, characters));

        // Rows are at most the row limit wide and centred, so no entry comes nearer a side than half the margin.
        const float side = WordListLayoutGroup.RowLimitMargin / 2f;
        var chips = scene.WordList.Items.Values.Select(scene.Placement).ToList();
        Assert.All(chips, chip =>
        {
            // The upper bound subtracts the entry's width, so it limits the right edge as well;
            // the half unit allows for rounding.
            Assert.InRange(chip.Left, side - 0.5f, WordListScene.ContainerSize.X - side + 0.5f - chip.Width);
            Assert.InRange(chip.Top, 0f, WordListScene.ContainerSize.Y - chip.Height);
        });
        for (var i = 0; i < chips.Count; i++)
        {
            // Starting after i compares each pair once, 66 pairs for twelve entries.
            for (var j = i + 1; j < chips.Count; j++)
            {
                var (a, b) = (chips[i], chips[j]);
                // Two rectangles are apart when one ends before the other begins, across or down;
                // edges that just touch count as apart.
                var apart = a.Left + a.Width <= b.Left || b.Left + b.Width <= a.Left || a.Top + a.Height <= b.Top || b.Top + b.Height <= a.Top;
                Assert.True(apart, $"entries {i} and {j} overlap");
            }
        }
    }

    private sealed class Tolerance(float allowed) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= allowed;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code, which only a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
