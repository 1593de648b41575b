using Porcelain.Engine;
using Porcelain.Game.SoundSettings;
using Porcelain.TestSupport.Doubles;

namespace Porcelain.Game.Tests.SoundSettings;

public sealed class LinkButtonTests
{
    [Theory]
    [InlineData("https://example.org/porcelain", 1)]
    [InlineData("file:///home/player/.ssh/id_rsa", 0)]
    public void The_link_button_opens_only_web_links_and_logs_its_line_either_way(string url, int opened)
    {
        var opener = new RecordingLinkOpener();
        var host = new HeadlessHost(linkOpener: opener);
        var link = host.Engine.CreateObject("link").AddComponent<LoadURL>();
        link.SetUrl(url);

        link.OpenUrl();

        Assert.Equal(opened, opener.Opened.Count);
        Assert.Equal("ссылка открылась", host.Engine.Log.Entries[^1].Text);
    }
}
