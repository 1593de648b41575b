using Porcelain.Desktop.Window;

namespace Porcelain.Desktop.Tests;

/// <summary>
/// The program holds the display check's connection until the window is open. On a server with no other client,
/// closing it first reset the server under the opening window, and about one start in ten crashed.
/// </summary>
public sealed class DisplayCheckTests
{
    [LoneDisplayFact]
    public void A_held_check_keeps_a_lone_display_from_resetting_until_it_is_let_go()
    {
        using var display = LoneDisplay.Start();

        using (var check = DisplayCheck.Open(display.Name))
        {
            Assert.Null(check.Problem);
            display.Mark("PORCELAIN_WINDOW");
            Assert.True(display.HasMark("PORCELAIN_WINDOW"), "the server reset while the check was held");
        }

        // The check was the last client: letting it go resets the server, which forgets the mark. Asked at once, the
        // server may not have seen the check leave yet; each asking client is the last to leave, too.
        Assert.Contains(Enumerable.Range(0, 40), _ => !display.HasMark("PORCELAIN_WINDOW"));
    }
}
