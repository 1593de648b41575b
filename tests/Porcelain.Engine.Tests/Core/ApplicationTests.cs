/*
 * Checks what the application object passes on to its host: links to open and the request to quit.
 * A recording opener takes the place of a browser, so nothing is launched.
 */
using Porcelain.Engine.Core;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Engine.Tests.Core;

public sealed class ApplicationTests
{
    [Theory]
    [InlineData("https://example.org/porcelain", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("https://example.org/a; rm -rf ~", true)]
    public void Only_web_links_reach_the_handler(string? url, bool opened)
    {
        var opener = new RecordingLinkOpener();
        var host = new HeadlessHost(linkOpener: opener);

        Assert.Equal(opened, host.Engine.Application.OpenUrl(url));

        // The return value alone is not enough: an accepted link must reach the opener exactly
        // once and a refused one not at all.
        Assert.Equal(opened ? 1 : 0, opener.Opened.Count);
        // A refused link, null and empty text included, leaves a warning and throws nothing.
        if (!opened) Assert.Contains(host.Engine.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Quitting_is_a_request_the_host_sees()
    {
        var host = new HeadlessHost();
        host.Engine.Application.Quit();
        Assert.True(host.Engine.Application.QuitRequested);
    }
}
