/*
 * Follows the logger through its states in a single run and compares all written lines at the end.
 * Logging is on until owners first take it over, and from then on it lasts as long as one owner
 * remains. The order of the calls is therefore part of the test.
 */
namespace Haulworks.Tests;

public class LoggerTests
{
    [Fact]
    public void Lines_are_written_at_first_and_later_only_while_an_owner_holds_logging_on() =>
        Play.Bare(app =>
        {
            const string own = "<color=green>QFLogger</color>: Logger";
            QFLogger.Log("tag", 1.5f);
            QFLogger.Log(null);
            // Braces are plain text here, not places for arguments.
            QFLogger.Log(LogLevel.Warning, "tag", "{braces}");
            QFLogger.Enable(typeof(App));
            // Enabling twice writes a second line but adds no second hold: one Disable is enough
            // to remove App.
            QFLogger.Enable(typeof(App));
            QFLogger.Enable(typeof(Device));
            QFLogger.Disable(typeof(App));
            QFLogger.Disable(typeof(Device));

            // Null does not become an owner, so logging stays off and none of the calls from here
            // on leaves a line.
            QFLogger.Enable(null);
            QFLogger.Disable(typeof(Device));
            QFLogger.LogError("tag", "unheard");
            QFLogger.LogException(new InvalidOperationException("unheard"));

            Assert.Equal(
                [
                    "tag: 1.5",
                    "Null",
                    "tag: {braces}",
                    $"{own} enabled by App",
                    $"{own} enabled by App",
                    $"{own} enabled by Device",
                    $"{own} disabled by App, remaining owners: Device, ",
                    $"{own} disabled by Device, remaining owners: ",
                ],
                app.LogLines
            );
        });
}
