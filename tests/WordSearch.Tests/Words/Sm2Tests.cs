/*
 * Checks the spaced-repetition arithmetic of Sm2, the grading of a play by ReviewGrade and the
 * choice of words by ReviewBoard. A ReviewState holds the repetitions, the interval in days and
 * the ease; Sm2.Review takes a state and a grade and returns the next state, so a learning history
 * is a chain of such calls.
 */
using WordSearch.Game.Words;

namespace WordSearch.Tests.Words;

public sealed class Sm2Tests
{
    // The published change of the easiness factor for each grade: +0.10, 0, -0.14, -0.32, -0.54, -0.80.
    [Theory]
    [InlineData(5, 0.10)]
    [InlineData(4, 0.00)]
    [InlineData(3, -0.14)]
    [InlineData(2, -0.32)]
    [InlineData(1, -0.54)]
    [InlineData(0, -0.80)]
    public void TheEasinessChangesByThePublishedAmountForEachGrade(int quality, double change)
    {
        // Starting at 2.5 leaves room above the floor: even grade 0 gives 2.5 - 0.80 = 1.70. The
        // comparison is to 10 decimals because the ease is a double.
        var after = Sm2.Review(new ReviewState(2, 6, 2.5), quality);

        Assert.Equal(2.5 + change, after.Ease, precision: 10);
    }

    [Fact]
    public void PerfectRecallsGiveOneDaySixDaysThenTheIntervalTimesTheEaseRoundedUp()
    {
        var state = ReviewState.New;
        var intervals = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // The returned state goes into the next review, so both the interval and the ease
            // build up over the four rounds.
            state = Sm2.Review(state, 5);
            intervals.Add(state.IntervalDays);
        }

        // Ease 2.6, 2.7, 2.8, 2.9: 6 x 2.8 = 16.8 -> 17, 17 x 2.9 = 49.3 -> 50.
        Assert.Equal([1, 6, 17, 50], intervals);
    }

    [Fact]
    public void AFailedRecallStartsTheRepetitionsAgainAndTheEaseNeverFallsBelowItsFloor()
    {
        // Grade 0 would take 1.4 down to 0.60, so this start value forces the floor to apply.
        var state = new ReviewState(5, 40, 1.4);

        var failed = Sm2.Review(state, 0);
        var again = Sm2.Review(failed, 4);

        Assert.Equal(new ReviewState(0, 1, Sm2.MinimumEase), failed);
        Assert.Equal((1, 1), (again.Repetitions, again.IntervalDays));
    }

    [Theory]
    [InlineData(true, false, ReviewGrade.Recalled)]
    [InlineData(true, true, ReviewGrade.Hard)]
    [InlineData(false, false, ReviewGrade.Forgotten)]
    [InlineData(false, true, ReviewGrade.Forgotten)]
    public void APlayIsGradedByWhetherTheWordWasFoundAndWhetherItNeededHelp(bool found, bool helped, int grade)
    {
        Assert.Equal(grade, ReviewGrade.Of(found, helped));
        // Grade 3 is the border: a grade below it sets the repetitions to 0, and one from 3
        // upwards must leave them above 0.
        Assert.Equal(grade < 3, Sm2.Review(new ReviewState(3, 20, 2.5), grade).Repetitions == 0);
    }

    [Fact]
    public void AReviewBoardTakesEachDueWordOnceAndOnlyThoseThatFitItsGrid()
    {
        var candidates = new[] { "CAT", "DOG", "ICECREAM", "OWL" };

        // The result follows the order of the due words, not of the candidates. ICE CREAM matches
        // as ICECREAM, the lower-case dog counts as a repeat of DOG, and ELEPHANT is dropped
        // because it is no candidate.
        var words = ReviewBoard.Fitting(["DOG", "ELEPHANT", "dog", "ICE CREAM", "CAT", "DOG"], candidates);

        Assert.Equal(["DOG", "ICECREAM", "CAT"], words);
    }
}
