using WordSearch.ContentTool;
using WordSearch.Game.Content;

namespace WordSearch.Tests.ContentTool;

public class ShippedContentTests
{
    /// <summary>A merge that adds a category without stages, a level with a rude filler or a bonus list without the new words fails here.</summary>
    [Fact]
    public void TheShippedContentPassesEveryCheck()
    {
        var report = ContentValidator.Validate(ContentDirectory.FindFrom(AppContext.BaseDirectory)!);

        Assert.Empty(report.Problems);
    }
}
