using QF.Analytics;
using QF.Base;
using QF.Base.EventAggregator;
using QF.Base.Runtime;
using QF.Base.Runtime.Platforms;
using QF.WeChat;
using QF.WeChat.Core.AccountBinding;
using QF.WeChat.Core.SDK;
using static Haulworks.Harness.FrameworkRuns;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public class WeChatAccountBindingTests
{
    private const string Token = "token-secret-7";
    private const string Code = "auth-code-secret-9";

    [Fact]
    public void An_account_module_binds_by_QR_code_and_by_WeChat_login_and_unbinds_over_signed_requests()
    {
        using var backend = new StandInBackend();
        var account = backend.Feature<AccountFeature>();
        var part = WeChatFeature.Part(backend);
        part["boundCheckTimes"] = 4;
        part["boundCheckInterval"] = 2;
        backend.Document["wechatData"] = part;
        var helper = new FakeWeChatHelper();
        using Device device = Device(backend, helper);
        long before = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
        var seen = device.Run(
            EmptyScene,
            app =>
            {
                var bridge = Started(app, out var module);
                string firstKey = module.Texts!.Keys.First();

                module.Ask<OnAccountBindingStatusRequested>(Token);
                module.Ask<OnAccountBindingQRCodeDataRequested>(Token);
                app.WaitForAnswer(() => module.Answers.Count == 4);

                // The account module shows the code and checks, as often and as far apart as it was told, whether
                // the parent has scanned it. The parent does so after the second check.
                var (times, interval) = module.Limits!.Value;
                int checks = 0;
                while (checks < times && module.Answers[^1] != "bound True")
                {
                    app.Wait(interval);
                    if (checks == 2)
                        account.Scan(Token);
                    module.Ask<OnAccountBindingStatusRequested>(Token);
                    checks++;
                    app.WaitForAnswer(() => module.Answers.Count == 4 + checks);
                }

                module.Ask<OnAccountUnBindingRequested>(Token);
                app.WaitForAnswer(() => module.Answers.Count == 8);
                module.Ask<OnAccountBindingRequested>(Token);
                bool loginStarted = helper.Calls[^1] == "AuthLogin";
                bridge.Listener!.OnAuthLoginAcceptedCallback(Code);
                app.WaitForAnswer(() => module.Answers.Count == 9);
                module.Ask<OnAccountBindingStatusRequested>(Token);
                app.WaitForAnswer(() => module.Answers.Count == 10);
                GetEvent<OnAccountOpenSocialAppRequested>().Publish(QFWeChatAccountBindingManager.AccountKey);

                return (
                    module.Answers,
                    firstKey,
                    module.QRCode,
                    loginStarted,
                    helper.Calls[^1],
                    QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier,
                    QFBaseRuntimePlatformHelper.GetTargetPlatformString(),
                    app.Logged(Token) + app.Logged(Code) + app.Logged(AccountFeature.QRCodeImagePath)
                );
            }
        );
        var (answers, firstKey, qrCode, loginStarted, lastCall, bundleId, platform, secretsLogged) = seen;
        Assert.Equal(
            [
                "enabled 21",
                "bound False",
                "limits 4 2",
                "QR code",
                "bound False",
                "bound False",
                "bound True",
                "unbound True",
                "bind True ",
                "bound True",
            ],
            answers
        );
        Assert.Equal("BindingPageSkipButtonTextKey", firstKey);
        Assert.Equal(AccountFeature.QRCodeImage, qrCode.Image);
        Assert.InRange(
            qrCode.ExpireAt,
            before,
            TimeProvider.System.GetUtcNow().Add(AccountFeature.QRCodeLifetime).ToUnixTimeMilliseconds()
        );
        Assert.True(loginStarted);
        Assert.Equal("OpenWeChatApp", lastCall);
        Assert.Equal(0, secretsLogged);

        // Every request is signed with the MD5 of its path and body, and carries the token as it is.
        Assert.All(
            account.Calls,
            call =>
            {
                Assert.Equal(AccountFeature.Signature(call.Path + call.Body), call.Key);
                Assert.Equal(Token, call.Authorization);
            }
        );
        Assert.Equal(
            $$"""{"code":"{{Code}}","bundleId":"{{bundleId}}","platform":"{{platform}}"}""",
            account.Calls.Single(call => call.Path == AccountFeature.BindingPath).Body
        );
        Assert.Equal("", account.Calls.Single(call => call.Path == AccountFeature.UnbindingPath).Body);
        Assert.Contains($"GET {AccountFeature.QRCodePath}?bundleId={bundleId}", backend.Requests);
        Assert.Contains($"GET {AccountFeature.QRCodeImagePath}", backend.Requests);
    }

    [Fact]
    public void The_reply_code_decides_each_answer_and_a_QR_code_without_its_picture_fails()
    {
        using var backend = new StandInBackend();
        var account = backend.Feature<AccountFeature>();
        backend.Document["wechatData"] = WeChatFeature.Part(backend);
        string QRCodeReply(int code, string picture) =>
            $$$"""{"code":{{{code}}},"data":{"expireAt":1,"url":"{{{backend.Url}}}{{{picture}}}"}}""";
        (string Path, int Status, string Body, string Answer)[] cases =
        [
            (AccountFeature.StatusPath, 200, """{"data":true,"code":1}""", "bound False"),
            (AccountFeature.StatusPath, 500, """{"data":true,"code":0}""", "bound False"),
            (
                AccountFeature.BindingPath,
                200,
                """{"code":4033,"message":"bound elsewhere"}""",
                "bind False AccountAlreadyBindTextKey"
            ),
            (AccountFeature.BindingPath, 500, """{"code":500}""", "bind False BindingFailedTextKey"),
            (AccountFeature.BindingPath, 200, """{"code":1}""", "bind False BindingFailedTextKey"),
            (AccountFeature.BindingPath, 502, """{"code":0}""", "bind False BindingFailedTextKey"),
            (AccountFeature.UnbindingPath, 500, """{"code":0}""", "unbound True"),
            (AccountFeature.UnbindingPath, 500, "<html>busy</html>", "unbound False"),
            (AccountFeature.QRCodePath, 200, QRCodeReply(0, "/qrcode/gone.png"), "QR code failed"),
            (AccountFeature.QRCodePath, 200, QRCodeReply(3, AccountFeature.QRCodeImagePath), "QR code failed"),
            (AccountFeature.QRCodePath, 200, """{"code":0}""", "QR code failed"),
        ];
        foreach (var (path, status, body, _) in cases)
            account.Replies.GetOrAdd(path, _ => new()).Enqueue((status, body));
        var helper = new FakeWeChatHelper();
        using Device device = Device(backend, helper);
        var answers = device.Run(
            EmptyScene,
            app =>
            {
                foreach (string status in (string[])["500 Internal Server Error", "502 Bad Gateway", "404 Not Found"])
                {
                    app.ExpectError("HTTP Error: " + status[..3]);
                    app.ExpectError(status);
                }
                app.ExpectError("Problem setting QFWeChatAccountBindingResponseData JSON data");

                var bridge = Started(app, out var module);
                foreach (var (path, _, _, _) in cases)
                {
                    int count = module.Answers.Count;
                    switch (path)
                    {
                        case AccountFeature.StatusPath:
                            module.Ask<OnAccountBindingStatusRequested>(Token);
                            break;
                        case AccountFeature.QRCodePath:
                            module.Ask<OnAccountBindingQRCodeDataRequested>(Token);
                            break;
                        case AccountFeature.UnbindingPath:
                            module.Ask<OnAccountUnBindingRequested>(Token);
                            break;
                        default:
                            module.Ask<OnAccountBindingRequested>(Token);
                            bridge.Listener!.OnAuthLoginAcceptedCallback(Code);
                            break;
                    }
                    app.WaitForAnswer(() => module.Answers.Count > count);
                }
                return module.Answers.Skip(1).ToList();
            }
        );
        Assert.Equal(cases.Select(test => test.Answer), answers);
    }

    [Fact]
    public void Without_WeChat_a_token_or_an_account_type_no_login_starts_and_every_request_ends_in_failure()
    {
        using var backend = new StandInBackend();
        var account = backend.Feature<AccountFeature>();
        backend.Document["wechatData"] = WeChatFeature.Part(backend);
        var helper = new FakeWeChatHelper { Installed = false };
        using Device device = Device(backend, helper);
        var seen = device.Run(
            EmptyScene,
            app =>
            {
                app.ExpectError("Account token is empty, will not do the request!");
                app.ExpectError("Token is null!");
                app.ExpectError("HTTP Error: 401");
                app.ExpectError("401 Unauthorized");
                app.ExpectError("HTTP Error: 0");
                app.ExpectError("ErrorInfo: Malformed URL");
                app.ExpectError("No region data!! please check backend data.");
                var bridge = Started(app, out var module);

                module.Ask<OnAccountBindingRequested>(Token);
                GetEvent<OnAccountOpenSocialAppRequested>().Publish(QFWeChatAccountBindingManager.AccountKey);
                bridge.Listener!.OnAuthLoginCancelledCallback();
                helper.Installed = true;
                module.Ask<OnAccountBindingRequested>("");
                bridge.Listener!.OnAuthLoginAcceptedCallback(Code);
                module.Ask<OnAccountUnBindingRequested>("");
                module.Ask<OnAccountBindingStatusRequested>("");
                app.WaitForAnswer(() => module.Answers.Count == 6);

                // Signed out of the account module, the account API's address is unknown.
                FakeAccountProxy.AccountType = null;
                module.Ask<OnAccountBindingStatusRequested>(Token);
                module.Ask<OnAccountBindingQRCodeDataRequested>(Token);
                module.Ask<OnAccountUnBindingRequested>(Token);
                app.WaitForAnswer(() => module.Answers.Count == 9);
                return (module.Answers.Skip(1).ToList(), helper.Calls.Skip(1).ToList(), app.Logged(Code));
            }
        );
        Assert.Equal(
            ["not installed", "canceled", "bind False BindingFailedTextKey", "unbound False", "bound False"],
            seen.Item1[..5]
        );
        Assert.Equal(["QR code failed", "bound False", "unbound False"], seen.Item1[5..].Order(StringComparer.Ordinal));
        Assert.Equal(["AuthLogin"], seen.Item2);
        Assert.Equal(0, seen.Item3);
        var call = Assert.Single(account.Calls);
        Assert.Equal((AccountFeature.StatusPath, "-"), (call.Path, call.Authorization));
    }

    [Fact]
    public void Each_request_is_answered_once_also_when_requests_overlap_or_a_new_manager_takes_over()
    {
        using var backend = new StandInBackend();
        var account = backend.Feature<AccountFeature>();
        backend.Document["wechatData"] = WeChatFeature.Part(backend);
        account.Replies[AccountFeature.StatusPath] = new([
            (200, """{"data":true,"code":0}"""),
            (200, """{"data":false,"code":0}"""),
        ]);
        using Device device = Device(backend, new FakeWeChatHelper());
        var answers = device.Run(
            EmptyScene,
            app =>
            {
                var bridge = Started(app, out var module);
                module.Ask<OnAccountBindingStatusRequested>(Token);
                module.Ask<OnAccountBindingStatusRequested>(Token);
                app.WaitForAnswer(() => module.Answers.Count == 3);

                // The back end's data arrives again, after a refetch, and the module makes a new manager.
                new QFWeChatAccountBindingManager(bridge).Initialize(12, 5);
                module.Ask<OnAccountUnBindingRequested>(Token);
                app.WaitForAnswer(() => module.Answers.Count == 5);
                app.WaitForAnswer(() => account.Calls.Count >= 3).Wait(0.5f);
                return module.Answers.Skip(1).ToList();
            }
        );
        Assert.Equal(["bound False", "bound True"], answers[..2].Order(StringComparer.Ordinal));
        Assert.Equal(["enabled 21", "unbound True"], answers[2..]);
        Assert.Equal(3, account.Calls.Count);
    }

    private static Device Device(StandInBackend backend, FakeWeChatHelper helper)
    {
        Device plain = DeviceWithOnly(typeof(QFAnalytics), typeof(Google), typeof(FakeAccountProxy), typeof(QFWeChat));
        return new Device
        {
            Config = backend.Config.ToJsonString(),
            Prepare = (host, definition) =>
            {
                plain.Prepare!(host, definition);
                host.Provide<IQFWeChatSDKHelper>(helper);
            },
        };
    }

    /// <summary>Launches the modules, the WeChat module with the test's helper among them, and waits until the
    /// binding is offered, which the module does once the back end's data has arrived.</summary>
    private static QFWeChatSDKManager Started(App app, out AccountModule module)
    {
        var heard = new AccountModule();
        module = heard;
        QFBase.Instance.LaunchUtilitiesAndModules();
        app.WaitForAnswer(() => heard.Answers.Count == 1);
        return QFWeChat.Instance.SDKManager!;
    }

    /// <summary>Asks as an account module would, and writes down each answer under the key "WeChat" as a line.</summary>
    private sealed class AccountModule
    {
        public AccountModule()
        {
            GetEvent<OnAccountBindingEnabled>()
                .Subscribe(
                    (key, texts) =>
                    {
                        Texts = texts;
                        Hear(key, $"enabled {texts.Count}");
                    }
                );
            GetEvent<OnAccountBindingStatusUpdated>().Subscribe((key, bound) => Hear(key, $"bound {bound}"));
            GetEvent<OnAccountBindingScanQRCodeTimeLimitationDataLoaded>()
                .Subscribe(
                    (key, times, interval) =>
                    {
                        Limits = (times, interval);
                        Hear(key, $"limits {times} {interval}");
                    }
                );
            GetEvent<OnAccountBindingQRCodeDataLoaded>()
                .Subscribe(
                    (key, expireAt, image) =>
                    {
                        QRCode = (expireAt, image);
                        Hear(key, "QR code");
                    }
                );
            GetEvent<OnAccountBindingQRCodeDataRequestFailed>().Subscribe(key => Hear(key, "QR code failed"));
            GetEvent<OnAccountBindingSDKNotInstalled>().Subscribe(key => Hear(key, "not installed"));
            GetEvent<OnAccountBindingCanceled>().Subscribe(key => Hear(key, "canceled"));
            GetEvent<OnAccountBindingComplete>()
                .Subscribe((key, success, message) => Hear(key, $"bind {success} {message}"));
            GetEvent<OnAccountUnBindingComplete>().Subscribe((key, success) => Hear(key, $"unbound {success}"));
        }

        public List<string> Answers { get; } = [];
        public Dictionary<string, string>? Texts { get; private set; }
        public (int Times, int Interval)? Limits { get; private set; }
        public (long ExpireAt, byte[] Image) QRCode { get; private set; }

        /// <summary>Asks the binding, and the service of another account kind that is not there, alike.</summary>
        public void Ask<TRequest>(string token)
            where TRequest : QFBaseEventBase<string, string>, new()
        {
            GetEvent<TRequest>().Publish("Email", token);
            GetEvent<TRequest>().Publish(QFWeChatAccountBindingManager.AccountKey, token);
        }

        private void Hear(string key, string answer) =>
            Answers.Add(key == QFWeChatAccountBindingManager.AccountKey ? answer : $"{key}: {answer}");
    }
}
