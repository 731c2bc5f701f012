using QF.WeChat.Core.API;
using static Haulworks.Harness.FrameworkRuns;

namespace Haulworks.Tests;

public class WeChatAPITests
{
    [Fact]
    public void The_four_account_requests_carry_the_signature_of_their_path_and_body_and_the_token()
    {
        using var backend = new StandInBackend();
        var account = backend.Feature<AccountFeature>();
        using Device device = DeviceWithOnly();
        device.Config = backend.Config.ToJsonString();
        const string Binding = """{"code":"auth-code-5"}""";
        var answers = device.Run(
            EmptyScene,
            app =>
            {
                List<string> replies = [];
                string url = backend.Url;
                QFWeChatAPIRequest.GetRequest(
                    url + QFWeChatAPICalls.GetWeChatAccountBindingStatusAPICall,
                    QFWeChatAPICalls.GetWeChatAccountBindingStatusAPICall,
                    "token-1",
                    replies.Add
                );
                QFWeChatAPIRequest.GetRequest(
                    url
                        + QFWeChatAPICalls.GetTempQRCodeAPICall
                        + QFWeChatAPICalls.GetTempQRCodeAPICallParameters
                        + "com.a",
                    QFWeChatAPICalls.GetTempQRCodeAPICall,
                    "token-1",
                    replies.Add
                );
                QFWeChatAPIRequest.PostRequest(
                    url + QFWeChatAPICalls.WeChatAccountBindingAPICall,
                    QFWeChatAPICalls.WeChatAccountBindingAPICall,
                    Binding,
                    "token-1",
                    replies.Add
                );
                QFWeChatAPIRequest.PostRequest(
                    url + QFWeChatAPICalls.WeChatAccountUnbindingAPICall,
                    QFWeChatAPICalls.WeChatAccountUnbindingAPICall,
                    "",
                    "token-1",
                    replies.Add
                );
                app.WaitForAnswer(() => replies.Count == 4);
                return (
                    replies.Count(reply => reply.Contains("\"code\":0")),
                    app.Logged("token-1"),
                    app.Logged("auth-code-5")
                );
            }
        );
        Assert.Equal((4, 0, 0), answers);
        // The server refuses a wrong signature, so four answers of code 0 mean four right ones.
        Assert.Equal(
            [
                ("GET", "/s/wechat/bind/status", ""),
                ("POST", "/s/wechat/bindByApp", Binding),
                ("GET", "/s/wechat/tempQRCode", ""),
                ("POST", "/s/wechat/unbind", ""),
            ],
            account
                .Calls.Select(call => (call.Method, call.Path, call.Body))
                .OrderBy(call => call.Path, StringComparer.Ordinal)
        );
        Assert.All(account.Calls, call => Assert.Equal("token-1", call.Authorization));
        Assert.Equal(
            AccountFeature.Signature("/s/wechat/unbind"),
            account.Calls.Single(call => call.Path.EndsWith("unbind", StringComparison.Ordinal)).Key
        );
    }

    [Fact]
    public void Failures_reach_the_caller_as_empty_text_and_a_post_without_a_token_is_not_sent()
    {
        using var backend = new StandInBackend();
        var account = backend.Feature<AccountFeature>();
        account.Replies["/s/wechat/bind/status"] = new([(500, """{"code":5}""")]);
        account.Replies["/s/wechat/bindByApp"] = new([(500, """{"code":7}""")]);
        using Device device = DeviceWithOnly();
        device.Config = backend.Config.ToJsonString();
        var replies = device.Run(
            EmptyScene,
            app =>
            {
                app.ExpectError("HTTP Error: 500");
                app.ExpectError("500 Internal Server Error");
                app.ExpectError("Token is null!");
                app.ExpectError("Account token is empty, will not do the request!");
                string url = backend.Url;
                Dictionary<string, string> seen = [];
                QFWeChatAPIRequest.GetRequest(
                    url + "/s/wechat/bind/status",
                    "/s/wechat/bind/status",
                    "",
                    text => seen["get 500"] = text
                );
                QFWeChatAPIRequest.PostRequest(
                    url + "/s/wechat/bindByApp",
                    "/s/wechat/bindByApp",
                    "{}",
                    "t",
                    text => seen["post 500"] = text
                );
                QFWeChatAPIRequest.PostRequest(
                    url + "/s/wechat/unbind",
                    "/s/wechat/unbind",
                    "",
                    "",
                    text => seen["no token"] = text
                );
                app.WaitForAnswer(() => seen.Count == 3);
                return seen.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}").ToList();
            }
        );
        Assert.Equal(["get 500=", "no token=", """post 500={"code":7}"""], replies);
        Assert.Equal("-", account.Calls.Single(call => call.Method == "GET").Authorization);
        Assert.DoesNotContain(account.Calls, call => call.Path == "/s/wechat/unbind");
    }
}
