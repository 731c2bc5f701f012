/*
 * Checks the parts that the analytics bridges share: turning parameters into JSON, judging the
 * reply to an erasure request, and remembering an opt-out. The first two tests run bare, without a
 * launch of the framework, and the second gets its replies from a loopback server. The third runs
 * the same device twice, so that what the first run stored is there for the second.
 */
using System.Globalization;
using QF.Analytics;
using QF.Analytics.Core;
using QF.Analytics.Core.Platforms;
using QF.Base;
using QF.WebRequest;
using static Haulworks.Harness.FrameworkRuns;

namespace Haulworks.Tests;

public class AnalyticsCoreTests
{
    /// <summary>
    /// Supplies just the request to post. The inherited OptOut sends it and decides from the reply
    /// what its callback is told.
    /// </summary>
    private sealed class Erasure(string url) : OptOutHandler
    {
        protected override QFWebRequest.PostRequestConfiguration GetPostRequestConfig() =>
            new(url, "{}", "application/json");
    }

    [Fact]
    public void Parameters_are_valid_JSON_in_any_locale() =>
        Play.Bare(_ =>
        {
            // With a comma as the decimal separator, a number written in the current culture would
            // come out as 1,5 and break the JSON.
            CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
            Dictionary<string, object> parameters = new()
            {
                ["Text"] = "Say \"hi\"",
                ["n"] = 1.5f,
                ["nan"] = double.NaN,
                ["yes"] = true,
                ["day"] = DayOfWeek.Monday,
                ["date"] = new DateTime(2019, 4, 11, 13, 0, 0),
                ["list"] = new object[] { 2.5, true },
                ["raw"] = new QFAnalyticsJsonStringObject("""{"A":1}"""),
            };
            string json = QFAnalyticsRuntimeUtils.DictionaryToJSONString(parameters);
            // Put back before the assertion, so that the comma does not outlast the conversion.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

            // JSON has no NaN, so it becomes a string. The enum name is in lower case, the date
            // loses its time, the list's items become strings (2.5 gives "2.5", true gives
            // "True"), and the raw JSON goes in unquoted.
            Assert.Equal(
                """{"Text":"Say \"hi\"","n":1.5,"nan":"nan","yes":true,"day":"monday","date":"2019-04-11","list":["2.5","True"],"raw":{"A":1}}""",
                json
            );
        });

    [Fact]
    public void Only_a_good_status_with_an_explicit_0_confirms_an_erasure() =>
        Play.Bare(app =>
        {
            // Refused replies can log errors too, so these are announced before the loop. A code
            // of 0 does not help a reply whose status is 500 or even 300, and a missing code is
            // not taken for 0.
            app.ExpectError("IsHttpError: True");
            app.ExpectError("Failed to parse opt out response data");
            (int Status, string Body, bool Erased)[] cases =
            [
                (200, """{"code":0}""", true),
                (200, """{"code":4}""", false),
                (200, "{}", false),
                (200, "<html>", false),
                (500, """{"code":0}""", false),
                (300, """{"code":0}""", false),
            ];
            foreach ((int status, string body, bool erased) in cases)
            {
                using var server = new LoopbackServer(_ => LoopbackServer.Reply(body, status));
                // Null means that no answer has come yet, which keeps the wait apart from an
                // answer of false.
                bool? outcome = null;
                new Erasure(server.Url).OptOut(success => outcome = success);
                app.WaitForAnswer(() => outcome is not null);
                // The status and body are compared with themselves so that a failure message shows
                // which case it was.
                Assert.Equal((status, body, erased), (status, body, outcome!.Value));
            }
        });

    [Fact]
    public void The_retired_bridges_only_log_and_an_opt_out_outlives_a_restart()
    {
        using Device device = DeviceWithOnly(typeof(QFAnalytics), typeof(QF.Base.Runtime.Platforms.Google));
        device.Config = """{"runtime":{"analyticsInformationData":{"firebaseEnabled":true}}}""";
        device.Run(
            EmptyScene,
            app =>
            {
                // Belongs to the event "early", which is logged before the launch and must not
                // reach the log as a sent event.
                app.ExpectError("Module has not been initialized via QFBase.");
                app.ExpectError("Parameter list of type Int32[] is not supported.");
                QFAnalytics.Instance.Firebase.LogEvent("early");
                QFAnalytics.Instance.Flurry.LogEvent("tap", new() { ["a"] = "1" });
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => app.Logged("Utilities and modules launched.") == 1);
                // The int array is dropped with an error, while the date is written as its tick
                // count: new DateTime(5) gives 5.
                QFAnalytics.Instance.Firebase.LogEvent(
                    "built",
                    new() { ["list"] = new[] { 1 }, ["at"] = new DateTime(5) }
                );
                QFAnalytics.Instance.Firebase.OptOut();
                QFAnalytics.Instance.Firebase.LogEvent("late");

                Assert.Equal(1, app.Logged("FLURRY IS OBSOLETE, Won't Log Event: tap  - a = 1 "));
                // A single match proves that neither "early", before the launch, nor "late", after
                // the opt-out, was logged.
                Assert.EndsWith(
                    """built with parameters: {"at":5}""",
                    Assert.Single(app.LogLines, line => line.Contains("Logging Event"))
                );
            }
        );
        // Nothing opts out in this run, so the answer can come only from what the first run left
        // on the device.
        device.Run(
            EmptyScene,
            _ =>
            {
                QFBase.Instance.LaunchUtilitiesAndModules();
                Assert.True(QFAnalytics.Instance.Firebase.IsOptedOut);
            }
        );
    }
}
