/*
 * Checks that DebugLog applies its level threshold to the echo writer alone, while Entries and the
 * Listener take lines of each level.
 */
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

public sealed class DebugLogTests
{
    [Fact]
    public void Only_lines_from_the_echo_level_up_reach_the_echo_while_all_are_recorded()
    {
        var echo = new StringWriter();
        var log = new DebugLog(echo, LogLevel.Warning);

        log.Info("затемнение окончено!");
        log.Warning("The sound device is missing");
        log.Error("Drawing failed");

        // The Info line is missing here yet counted in Entries; each echoed line is prefixed with
        // its level in brackets and ended with the writer's own NewLine.
        Assert.Equal($"[Warning] The sound device is missing{echo.NewLine}[Error] Drawing failed{echo.NewLine}", echo.ToString());
        Assert.Equal(3, log.Entries.Count);
    }

    [Fact]
    public void The_listener_hears_every_line_of_every_level_in_order()
    {
        var heard = new List<LogEntry>();
        var log = new DebugLog(echoFrom: LogLevel.Error) { Listener = heard.Add };

        log.Info("aaa");
        log.Warning("The sound device is missing");
        log.Error("Drawing failed");

        Assert.Equal(log.Entries, heard);
    }
}
