/*
 * Checks HttpExchange against real sockets on the local machine. LoopbackServer turns each request
 * into a reply through the function it is given, and its standard reply carries the request back
 * as text, so a test can read what was sent. Work runs in the background, but the answer is handed
 * over while frames are stepped; the tests therefore either step by hand or use Await, which sends
 * and steps until Answer is set.
 */
namespace Haulworks.Tests;

public class HttpTests
{
    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1:1/")]
    public void A_failure_arrives_by_callback_in_a_later_frame(string url) =>
        Play.Bare(app =>
        {
            int answeredInFrame = -1;
            HttpExchange exchange = new HttpExchange(url).Send(_ => answeredInFrame = Time.Frame);
            // Waits without stepping a frame: the failure is already known in the background, yet
            // Answer must stay null until the next step delivers it.
            SpinWait.SpinUntil(() => !Background.IsBusy);
            Assert.Null(exchange.Answer);

            app.Step();
            Assert.Equal(1, answeredInFrame);
            // A failed exchange still has an empty Body rather than null, and a message that is
            // not empty.
            Assert.True(exchange.Answer is { IsNetworkError: true, Error.Length: > 0, Body: [] });
        });

    [Fact]
    public void Headers_and_bodies_go_out_and_the_reply_comes_back() =>
        Play.Bare(app =>
        {
            using var echo = new LoopbackServer(request =>
                LoopbackServer.Reply(request, request.Contains("/gone") ? 404 : 200)
            );

            HttpAnswer raw = Await(
                app,
                new($"{echo.Url}/a?b=c")
                {
                    Headers = { ["Authorization"] = "x y" },
                    Body = [.. "{\"é\":1}"u8],
                    ContentType = "application/json",
                }
            );
            Assert.True(raw is { Status: 200, Error: null });
            // Setting a Body is enough to make the request a POST. The (?s) lets the dots run
            // across header lines, and the closing $ ties the JSON to the very end of the request.
            Assert.Matches(
                "(?s)^POST /a\\?b=c .*Authorization: x y.*Content-Type: application/json.*\\{\"é\":1\\}$",
                raw.Text
            );
            Assert.Equal("close", raw.Headers["connection"]);

            HttpAnswer form = Await(
                app,
                new(echo.Url) { Form = [new("note", "hello"), new("log", [.. "lines"u8], "logs.txt")] }
            );
            Assert.Matches("(?s)multipart/form-data; boundary.*name=note.*hello.*filename=logs.txt.*lines", form.Text);

            // A 404 is an HTTP error and not a network error: Error is set, but the reply text can
            // still be read. With no Body or Form the request is a GET.
            Assert.True(
                Await(app, new($"{echo.Url}/gone"))
                    is { IsHttpError: true, IsNetworkError: false, Error: not null, Text: ['G', 'E', 'T', ..] }
            );
            // The echoed request line alone is longer than ten bytes, so the limit turns the reply
            // into a network error.
            Assert.True(Await(app, new(echo.Url) { MaxReplyBytes = 10 }).IsNetworkError);
            // The line break in the value would begin a second header line, so the exchange has to
            // fail instead of being sent that way.
            Assert.True(Await(app, new(echo.Url) { Headers = { ["A"] = "b\r\nC: d" } }).IsNetworkError);
        });

    [Fact]
    public void Frames_go_on_while_a_server_is_silent_and_an_aborted_exchange_never_answers() =>
        Play.Bare(app =>
        {
            using var server = new LoopbackServer(_ => null);
            HttpExchange exchange = new HttpExchange(server.Url).Send(_ => Assert.Fail("It answered."));
            app.Step(10);

            exchange.Abort();
            // The extra step after the background falls idle gives a late answer a frame to arrive
            // in, where the callback would fail the test.
            app.WaitUntil(() => !Background.IsBusy).Step();
            Assert.Null(exchange.Answer);
        });

    [Fact]
    public void A_redirect_is_followed_over_a_connection_of_its_own() =>
        Play.Bare(app =>
        {
            // Every reply closes its connection, so the second address needs a new one.
            using var server = new LoopbackServer(request =>
                request.StartsWith("GET /old ", StringComparison.Ordinal)
                    ? "HTTP/1.1 302 Found\r\nLocation: /new?b=c\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                    : LoopbackServer.Reply(request)
            );

            HttpAnswer moved = Await(app, new($"{server.Url}/old"));
            Assert.True(moved is { Status: 200, Error: null }, moved.Error);
            // Address holds the final address, with the relative Location resolved against the
            // server's own.
            Assert.Equal($"{server.Url}/new?b=c", moved.Address!.ToString());
            Assert.StartsWith("GET /new?b=c ", moved.Text, StringComparison.Ordinal);
        });

    private static HttpAnswer Await(App app, HttpExchange exchange)
    {
        // Sending alone never completes the exchange for the caller; the frames stepped by
        // WaitUntil do, for up to 30 seconds.
        exchange.Send();
        app.WaitUntil(() => exchange.Answer is not null, seconds: 30);
        return exchange.Answer!;
    }
}
