/*
 * Checks how the engine meets its platform: key events gathered into frames, links handed on to be
 * opened, and log markup turned into terminal codes.
 */
namespace Saltport.Engine.Tests.Core;

public sealed class PlatformTests : IDisposable
{
    readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapWithinOneFrameIsHeldForOneAndLosingFocusLetsGo()
    {
        Input.Feed.Press(Key.W);
        Input.Feed.Press(Key.E);
        // Pressed and released before any frame has run, E must still count as held for one frame,
        // and its release shows up in the next.
        Input.Feed.Release(Key.E);
        game.Frames();
        Assert.True(Input.WasPressed(Key.E) && Input.IsHeld(Key.E));
        game.Frames();
        Assert.True(Input.WasReleased(Key.E) && Input.IsHeld(Key.W));
        Input.Feed.Focus(false);
        game.Frames();
        Assert.True(Input.WasReleased(Key.W));
    }

    [Fact]
    public void OnlyWebAndMailLinksAreOpened()
    {
        foreach (string link in new[] { "https://example.org/a", "mailto:help@example.org", "file:///bin/sh", "/bin/sh", "" }) App.OpenLink(link);
        Assert.Equal(["https", "mailto"], game.OpenedLinks.Select(link => link.Scheme));
    }

    [Fact]
    public void RichTextBecomesTerminalColourOrIsDropped()
    {
        // The inner <int> is no formatting tag and must survive, while bold is dropped in both
        // forms. FF0080 becomes 255;0;128.
        LogLine line = new(LogLevel.Info, "<color=#FF0080><b>List<int></b></color>");
        Assert.Equal("List<int>", line.Render(inColour: false));
        Assert.Equal("\e[38;2;255;0;128mList<int>\e[39m", line.Render(inColour: true));
    }
}
