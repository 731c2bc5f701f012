/*
 * Checks the web request class against small servers on loopback: its timeouts and restarts, the
 * limit on requests at once, and what it writes to the log. A request starts by being constructed,
 * so the tests attach their handlers straight afterwards and then wait for OnRequestDone. The
 * game's time scale is set where timeouts matter, to hurry them or to stop them. The last test
 * covers the helper functions for addresses and JSON, which need neither app nor server.
 */
using System.Text;
using QF.WebRequest;
using static QF.WebRequest.QFWebRequest;
using static QF.WebRequest.QFWebRequestUtils;

namespace Haulworks.Tests;

public class WebRequestTests
{
    /// <summary>
    /// The waits add up: the first attempt ends at 8, the second 12 later at 20, and the third 16
    /// later at 36. The third ends in an error and not in another restart.
    /// </summary>
    [Fact]
    public void A_silent_server_is_asked_again_after_8_and_12_seconds_and_given_up_after_16() =>
        Play.Bare(app =>
        {
            // A null reply leaves the request unanswered, so only the timeout can end it.
            using var server = new LoopbackServer(_ => null);
            List<string> heard = [];
            var request = new QFWebRequest(new GetRequestConfiguration(server.Url));
            request.OnRequestWillRestart += attempts => heard.Add($"restart {attempts} at {Time.Now:0}");
            request.OnRequestDone += response => heard.Add($"error {response.HasError} at {Time.Now:0}");

            // Game time stands still while a request is on its way, and then races through the silence.
            Time.Scale = 60;
            for (int attempt = 1; attempt <= 3; attempt++)
            {
                // Each round first waits for the request to reach the server, then for the event
                // that ends that attempt, so the server has seen all three.
                app.WaitForAnswer(() => server.Requests.Count == attempt);
                app.WaitUntil(() => heard.Count == attempt);
            }

            Assert.Equal(["restart 1 at 8", "restart 2 at 20", "error True at 36"], heard);
        });

    [Fact]
    public void Six_run_at_once_and_the_rest_follow_in_order() =>
        Play.Bare(app =>
        {
            // With game time stopped the six silent requests cannot time out, so a place becomes
            // free only when the test stops one.
            Time.Scale = 0;
            using var server = new LoopbackServer(asked => asked.Contains("/slow") ? null : LoopbackServer.Reply("ok"));
            // The positions matter below: 0 to 5 are silent, 6 is "first", 7 is "dropped" and 8 is
            // "second".
            string[] paths = [.. Enumerable.Repeat("slow", 6), "first", "dropped", "second"];
            List<QFWebRequest> requests =
            [
                .. paths.Select(path => new QFWebRequest(
                    new GetRequestConfiguration($"{server.Url}/{path}") { CustomData = path }
                )),
            ];
            List<string> done = [];
            requests.ForEach(request => request.OnRequestDone += response => done.Add(response.CustomData));

            // The five further steps would let a seventh request slip out if the limit did not
            // hold.
            app.WaitForAnswer(() => server.Requests.Count >= 6).Step(5);
            Assert.All(server.Requests, asked => Assert.Contains("/slow", asked));
            // The queued request is stopped before a place is freed, or it might have started by
            // then. Stopping one silent request frees a single place, which "first" and "second"
            // use in turn.
            requests[7].StopRequest();
            requests[0].StopRequest();
            app.WaitForAnswer(() => done.Count == 2);

            // Neither stopped request reports that it is done.
            Assert.Equal(["first", "second"], done);
        });

    [Fact]
    public void An_error_status_ends_the_request_at_once_and_is_logged_in_the_web_layers_colours() =>
        Play.Bare(app =>
        {
            app.ExpectError(
                "<color=teal>QFWebRequestInternal</color>: <color=red>IsNetworkError: False | IsHttpError: True | "
            );
            using var server = new LoopbackServer(_ => LoopbackServer.Reply("gone", status: 404));
            List<string> heard = [];
            var request = new QFWebRequest(new GetRequestConfiguration(server.Url));
            request.OnRequestWillRestart += attempts => heard.Add($"restart {attempts}");
            request.OnRequestDone += response => heard.Add($"done {response.ResponseCode} {response.HasError}");
            // The steps after the first event leave room for a restart, which must not come: a 404
            // is an answer, unlike silence.
            app.WaitForAnswer(() => heard.Count > 0).Step(5);

            Assert.Equal(["done 404 True"], heard);
            Assert.Single(server.Requests);
        });

    [Theory]
    [InlineData(200, "Response Code:200")]
    [InlineData(500, "IsHttpError: True")]
    public void An_address_is_logged_without_its_query_whatever_the_answer(int status, string line) =>
        Play.Bare(app =>
        {
            // Status 500 is logged as an error and has to be expected; 200 gives an ordinary line.
            if (status >= 400)
                app.ExpectError(line);
            using var server = new LoopbackServer(_ => LoopbackServer.Reply("ok", status));
            bool done = false;
            string address = server.Url + "/news";
            new QFWebRequest(
                new GetRequestConfiguration(address + "?user-id=U-secret&token=T-secret#top")
            ).OnRequestDone += _ => done = true;
            app.WaitForAnswer(() => done);

            // The logged address stops before the query and the fragment, while the server still
            // receives the query in full.
            Assert.Contains(app.LogLines, logged => logged.Contains(line) && logged.Contains($"Url: {address}"));
            Assert.DoesNotContain(app.LogLines, logged => logged.Contains("secret"));
            Assert.Contains("token=T-secret", Assert.Single(server.Requests));
        });

    [Fact]
    public void A_body_that_is_not_text_is_logged_by_its_type_and_length() =>
        Play.Bare(app =>
        {
            using var backend = new StandInBackend();
            // Five bytes with a zero and 0xFF among them, which do not form readable text.
            byte[] untyped = [0x89, (byte)'P', 0, 1, 0xFF];
            // The reply for /bytes is built by hand without a Content-Type, which is why its log
            // line says "no type".
            using var server = LoopbackServer.OfBytes(asked =>
                asked.Contains("/bytes")
                    ?
                    [
                        .. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {untyped.Length}\r\n\r\n"),
                        .. untyped,
                    ]
                    : Encoding.UTF8.GetBytes(LoopbackServer.Reply("Grüße,\tline\r\nand more"))
            );
            string[] addresses =
            [
                backend.Url + WeChatFeature.PopupImagePath,
                server.Url + "/bytes",
                server.Url + "/text",
            ];
            int done = 0;
            foreach (string address in addresses)
                new QFWebRequest(new GetRequestConfiguration(address)).OnRequestDone += _ => done++;
            app.WaitForAnswer(() => done == addresses.Length);

            string[] logged = [.. app.LogLines.Where(line => line.Contains("Response Data: ")).Order()];
            Assert.Equal(3, logged.Length);
            Assert.EndsWith(
                $"{WeChatFeature.PopupImagePath} | Response Code:200 | Response Data: image/png, {WeChatFeature.PopupImage.Length} bytes",
                logged.Single(line => line.Contains(backend.Url))
            );
            Assert.EndsWith(
                "/bytes | Response Code:200 | Response Data: no type, 5 bytes",
                logged.Single(line => line.Contains("/bytes"))
            );
            Assert.EndsWith("| Response Data: Grüße,\tline\r\nand more", logged.Single(line => line.Contains("/text")));
            // A PNG file has these capitals in its first bytes, so they would show up if the
            // picture were logged as text. The type "image/png" does not match.
            Assert.DoesNotContain(app.LogLines, line => line.Contains("PNG"));
        });

    /// <summary>
    /// The header's name decides: with "authorization", here in lower case, the reply is left out
    /// of the log, and with any ordinary name such as X-Other it is logged once.
    /// </summary>
    [Theory]
    [InlineData("authorization", 0)]
    [InlineData("X-Other", 1)]
    public void A_post_arrives_whole_and_a_reply_to_credentials_stays_out_of_the_log(string header, int timesLogged) =>
        Play.Bare(app =>
        {
            using var server = new LoopbackServer(_ => LoopbackServer.Reply("s3cret"));
            QFWebRequestResponseData? response = null;
            var post = new PostRequestConfiguration(
                server.Url,
                new() { [header] = "key" },
                """{"a":"é"}""",
                "application/json"
            );
            new QFWebRequest(post).OnRequestDone += answer => response = answer;
            app.WaitForAnswer(() => response is not null);

            Assert.Equal((200, false, "s3cret"), (response!.ResponseCode, response.HasError, response.TextData));
            // The pattern ignores case and lets the dot span lines. The é in the body shows that
            // text beyond ASCII arrives intact.
            Assert.Matches(
                """(?si)^POST .*: key\n.*Content-Type: application/json.*\n\n\{"a":"é"\}$""",
                Assert.Single(server.Requests)
            );
            Assert.Equal(timesLogged, app.Logged("s3cret"));
        });

    [Fact]
    public void Escaped_separators_stay_inside_their_values()
    {
        // The text is split before it is decoded, so %26 and %3D stay in the value of a. A plus is
        // a space and %2B a plus, only the first = separates, the empty pair between && is
        // skipped, and a name without = gets an empty value.
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["a"] = "x&admin=1",
                ["b"] = "c d=e+",
                ["flag"] = "",
            },
            GetUrlParameters("page?a=x%26admin%3D1&&b=c+d=e%2B&flag")
        );
        // The given parameters come first and replace old ones of the same name, so a=old goes. In
        // the rest the comma and semicolon are escaped, x%26y+z is not escaped twice, and the
        // fragment stays last.
        Assert.Equal(
            "https://h/p?new=1%202&a=z&arg=a%2C1%3Bb&q=x%26y+z#top",
            AddParametersToUrl("https://h/p?arg=a,1;b&a=old&q=x%26y+z#top", new() { ["new"] = "1 2", ["a"] = "z" })
        );
        // Null becomes an empty string, while numbers and booleans stay unquoted. Quotes,
        // backslashes and line breaks are escaped in keys and values alike, so a value cannot end
        // its own string.
        Assert.Equal(
            """{"k\"":"a\",\"b\\\n","none":"","n":1.5,"yes":true}""",
            DictionaryToJSONString(
                new Dictionary<string, object?>
                {
                    ["k\""] = "a\",\"b\\\n",
                    ["none"] = null,
                    ["n"] = 1.5,
                    ["yes"] = true,
                }
            )
        );
    }
}
