/*
 * Checks what each way of sharing leaves behind: text on the clipboard, an opened link or a
 * picture file. ShareButtons composes the game's own messages and hands them to a ShareController,
 * which some tests call directly with text of their own. Results are read back from the one
 * headless platform behind both, and from the feedback recorder that notes what the player was
 * told.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Services;

namespace WordSearch.Tests.Services;

public sealed class ShareTests
{
    private sealed class RecordingFeedback : IShareFeedback
    {
        /// <summary>
        /// One entry for each time the player is told of a copy: null when only text was copied,
        /// the file's path when a picture was taken.
        /// </summary>
        public List<string?> Copies { get; } = [];

        public void Copied(string? filePath) => Copies.Add(filePath);
    }

    private readonly HeadlessWorld headless = new();
    private readonly RecordingFeedback feedback = new();
    /// <summary>
    /// 10:30:15 in Japan, which gives the picture its file name.
    /// </summary>
    private readonly TestClock clock = new(new DateTimeOffset(2026, 12, 25, 1, 30, 15, TimeSpan.Zero));

    /// <summary>
    /// Makes a new controller at each use; the results still add up, because they are kept in the
    /// platform and the feedback recorder.
    /// </summary>
    private ShareController Controller => new(headless.Platform, headless.Platform, feedback);

    private ShareButtons Buttons()
    {
        var platform = headless.Platform;
        return new SceneObject("share", headless.World.Root)
            .AddComponent(new ShareButtons(Controller, platform, platform, clock, "https://example.org/wordsearch"));
    }

    [Fact]
    public void TheInvitationGoesToTheClipboardAndThePlayerIsToldSo()
    {
        Buttons().ShareText();

        Assert.Equal("単語さがし：英単語学習パズルゲームを一緒にやりませんか？", headless.Platform.GetText());
        Assert.Equal([null], feedback.Copies);
        Assert.Empty(headless.Platform.OpenedUrls);
    }

    [Fact]
    public void WhatsAppOpensItsSendLinkWithTheTextEncodedAndLeavesTheClipboardAlone()
    {
        Buttons().ShareOnWhatsApp();

        Assert.Equal(
            ["https://wa.me/?text=%E5%8D%98%E8%AA%9E%E3%81%95%E3%81%8C%E3%81%97%EF%BC%9A%E8%8B%B1%E5%8D%98%E8%AA%9E%E5%AD%A6%E7%BF%92%E3%83%91%E3%82%BA%E3%83%AB%E3%82%B2%E3%83%BC%E3%83%A0%EF%BC%81"],
            headless.Platform.OpenedUrls);
        Assert.Equal("", headless.Platform.GetText());
        Assert.Empty(feedback.Copies);
    }

    [Theory]
    [InlineData(ShareTarget.Instagram)]
    [InlineData(ShareTarget.Facebook)]
    [InlineData(ShareTarget.Native)]
    public void AnAppThatCannotBeReachedFallsBackToTheClipboardWithTheSameContent(ShareTarget target)
    {
        // The fields are joined by line breaks and "&" and "?" stay as they are, since encoding is
        // only for links.
        Controller.ShareText("Title", "Subject", "a & b ?", target);

        Assert.Equal("Title\nSubject\na & b ?", headless.Platform.GetText());
        Assert.Empty(headless.Platform.OpenedUrls);
    }

    [Fact]
    public void CharactersThatMeanSomethingInALinkAreEncodedAndAbsentFieldsStayOut()
    {
        Controller.ShareText(null, "50% & more? #1 ゆき", ShareTarget.WhatsApp);

        // A space becomes %20, "&" becomes %26 and "#" becomes %23, so none of them can end the
        // text early; the literal "%" becomes %25 and is not read as an escape.
        Assert.Equal(["https://wa.me/?text=50%25%20%26%20more%3F%20%231%20%E3%82%86%E3%81%8D"], headless.Platform.OpenedUrls);
        // Null and empty fields are skipped together with their line break, so no blank lines
        // appear.
        Assert.Equal("A\ntext", new ShareRequest("A", null, "text", null).Lines);
        Assert.Equal("", new ShareRequest("", null, null, null).Lines);
    }

    [Fact]
    public void ThePictureIsTakenAtTheEndOfTheFrameInThePicturesFolderWithTheTextAndLinkCopied()
    {
        var buttons = Buttons();
        headless.Step();

        buttons.ShareImage();
        // The request alone takes no picture; only the frame stepped next does.
        Assert.Empty(headless.Platform.Screenshots);
        headless.Step();

        // The stamp uses the clock's local time, 10:30:15, and not the 01:30:15 of UTC.
        var expected = Path.Combine(headless.Platform.PicturesDirectory, "WordSearch-20261225-103015.png");
        Assert.Equal([expected], headless.Platform.Screenshots);
        Assert.Equal("単語さがし：英単語学習パズルゲーム！https://example.org/wordsearch", headless.Platform.GetText());
        Assert.Equal([expected], feedback.Copies);
        Assert.Empty(headless.Platform.OpenedUrls);
    }
}
