/*
 * Pins down three helpers of QFCommon by their results: the map behind form-encoded text, the
 * comparison of versions and the download that tries again. Cases that log an error, and the
 * download, run inside Play.Bare, where ExpectError names the exact message before the call that
 * logs it. The download test shares one counter between the server's handler, which raises it, and
 * the loop, which waits on it before polling.
 */
using QFCommon;

namespace Haulworks.Tests;

public class WebHelperTests
{
    [Fact]
    public void Form_text_round_trips_with_its_values_escaped()
    {
        var written = new URLEncodedData();
        // The value holds both separators, so they must come out as %26 and %3D or Load would
        // split it in the wrong places. The empty value keeps its equals sign.
        written.SetFromDictionary(new Dictionary<string, string> { ["b"] = "x y&z=é", ["a"] = "" });
        var read = new URLEncodedData();

        Assert.Equal("b=x+y%26z%3D%C3%A9&a=", written.ToString());
        Assert.True(read.Load(written.ToString()));
        Assert.Equal(written.ToDictionary(), read.ToDictionary());
    }

    /// <summary>
    /// The piece is what the error names: a second equals sign, an empty key or a repeated key. The
    /// good a=1 ahead of a bad piece is not kept either.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a=1&b=1=2", "b=1=2")]
    [InlineData("=1", "=1")]
    [InlineData("a=1&b=2&a=3", "a=3")]
    public void Malformed_form_text_empties_the_map(string text, string piece) =>
        Play.Bare(app =>
        {
            var data = new URLEncodedData();
            // An entry set beforehand shows that a failed load also discards what the map held.
            data.Set("old", "value");
            app.ExpectError($"Url encoded data malformed @ {piece}");

            Assert.False(data.Load(text));
            Assert.Empty(data.ToDictionary());
        });

    /// <summary>
    /// As text 1.10.0 would sort below 1.9.5, but 10 beats 9 as a number. A missing part counts as
    /// zero, and 2.x is decided at its 2.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.5", true, true)]
    [InlineData("1.2", "1.2.0", false, true)]
    [InlineData("1.2.1", "1.2", true, true)]
    [InlineData("1.2", "1.3", false, false)]
    [InlineData("2.x", "1.2", true, true)]
    [InlineData("beta", "beta", false, true)]
    public void Versions_compare_number_by_number(string current, string target, bool higher, bool equalOrHigher) =>
        Assert.Equal(
            (higher, equalOrHigher),
            (
                QFBaseVersionChecker.IsVersionHigher(current, target),
                QFBaseVersionChecker.IsVersionEqualOrHigher(current, target)
            )
        );

    [Fact]
    public void A_malformed_version_is_logged_and_is_not_higher() =>
        Play.Bare(app =>
        {
            // The leading ones tie, so the comparison gets as far as the x.
            app.ExpectError("Exception when comparing versions: Current: 1.x Target: 1.2");
            Assert.False(QFBaseVersionChecker.IsVersionEqualOrHigher("1.x", "1.2"));
            Assert.False(QFBaseVersionChecker.IsEqualOrHigheriOSVersionThan("0"));
        });

    [Theory]
    [InlineData(2, "", "cargo")]
    [InlineData(3, "Timed out", "")]
    public void A_download_is_tried_again_while_the_server_is_silent(int silences, string error, string text) =>
        Play.Bare(app =>
        {
            int requests = 0;
            using var server = new LoopbackServer(_ =>
                Interlocked.Increment(ref requests) > silences ? LoopbackServer.Reply("cargo") : null
            );
            // Two retries make three attempts, so two silences still end in cargo and three in the
            // time-out.
            var download = new ExtendedWWW(server.Url) { maxRetries = 2 };

            // Only polling counts the download's time, so each attempt surely arrives before it is given up.
            for (int attempt = 1; attempt <= 3; attempt++)
            {
                app.WaitUntil(() => requests == attempt && (attempt <= silences || !Background.IsBusy), seconds: 30)
                    .Step();
                // Any stops at the first true. In a silent attempt all 181 polls answer false and
                // use up its time, which sends the next request.
                Assert.Equal(attempt == 3, Enumerable.Range(0, 181).Any(_ => download.isDone()));
            }
            Assert.Equal((error, text), (download.Error, System.Text.Encoding.UTF8.GetString(download.Bytes)));
        });
}
