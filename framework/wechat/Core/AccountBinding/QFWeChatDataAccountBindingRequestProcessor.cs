using QF.Base;
using QF.Base.Runtime;
using QF.WeChat.Core.API;
using QF.WeChat.Core.Data;

namespace QF.WeChat.Core.AccountBinding;

/// <summary>
/// The binding's four exchanges with the account API. Each request is answered through its notice, also when it
/// fails: as not bound, no QR code, or a failed binding or unbinding.
/// </summary>
public sealed class QFWeChatDataAccountBindingRequestProcessor
{
    public const string ClassName = nameof(QFWeChatDataAccountBindingRequestProcessor);

    /// <summary>The code that the account API gives a WeChat identity already bound to another account.</summary>
    public const int AccountAlreadyBoundCode = 4033;

    private long _tempQRCodeExpireTime;

    /// <summary>The expiry of the code as the account API gives it, and its picture; 0 and none on failure.</summary>
    public event Action<long, byte[]?>? OnGetTempQRCodeRequestComplete;

    /// <summary>Whether it succeeded, and the key of its message in <see cref="QFWeChatMessages"/> (empty on success).</summary>
    public event Action<bool, string>? OnWeChatAccountBindingComplete;
    public event Action<bool>? OnWeChatAccountUnBindingComplete;
    public event Action<bool>? OnWeChatAccountBindingStatusUpdated;

    public void RequestGetWeChatBindingStatus(string token)
    {
        const string Path = QFWeChatAPICalls.GetWeChatAccountBindingStatusAPICall;
        QFWeChatAPIRequest.GetRequest(
            QFWeChatAPICalls.GetBasicURL() + Path,
            Path,
            token,
            json =>
            {
                QFWeChatLogger.Log(ClassName, "Get WeChat Binding Status Request Completed with JSON: " + json);
                QFWeChatGetWeChatBindingStatusResponseData? reply = null;
                bool bound = QFWeChatDataUtils.SetDataFromJSON(ref reply, json) && reply is { data: true, code: 0 };
                OnWeChatAccountBindingStatusUpdated?.Invoke(bound);
            }
        );
    }

    public void RequestGetTempQRCode(string token)
    {
        const string Path = QFWeChatAPICalls.GetTempQRCodeAPICall;
        string bundleId = QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier;
        QFWeChatAPIRequest.GetRequest(
            QFWeChatAPICalls.GetBasicURL() + Path + QFWeChatAPICalls.GetTempQRCodeAPICallParameters + bundleId,
            Path,
            token,
            json =>
            {
                QFWeChatGetTempQRCodeResponseData? reply = null;
                bool decoded = QFWeChatDataUtils.SetDataFromJSON(ref reply, json);
                // The code's address binds whoever opens it to this account until it expires: it stays out of the
                // log, which a parent may send with a diagnostics report.
                QFWeChatLogger.Log(
                    ClassName,
                    "GetTempQRCode Request Completed with code " + (decoded ? reply!.code.ToString() : "(undecodable)")
                );
                if (!decoded || reply!.code != 0 || reply.data is not { url.Length: > 0 } code)
                {
                    OnGetTempQRCodeRequestComplete?.Invoke(0, null);
                    return;
                }
                // The account module that shows the code talks to the same API and knows its unit: it gets the
                // value unchanged.
                _tempQRCodeExpireTime = code.expireAt;
                QFWeChatAPIRequest.GetRequest(
                    code.url,
                    (byte[]? image) =>
                    {
                        if (image is { Length: > 0 })
                            OnGetTempQRCodeRequestComplete?.Invoke(_tempQRCodeExpireTime, image);
                        else
                            OnGetTempQRCodeRequestComplete?.Invoke(0, null);
                    },
                    addressIsSecret: true
                );
            }
        );
    }

    /// <param name="weChatCode">WeChat's authorisation code: it grants access to the user's WeChat identity and is never logged.</param>
    public void RequestWeChatAccountBinding(string weChatCode, string accountToken)
    {
        const string Path = QFWeChatAPICalls.WeChatAccountBindingAPICall;
        var body = new QFWeChatAccountBindingRequestData
        {
            code = weChatCode,
            bundleId = QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier,
            platform = QFBaseRuntimePlatformHelper.GetTargetPlatformString(),
        };
        QFWeChatAPIRequest.PostRequest(
            QFWeChatAPICalls.GetBasicURL() + Path,
            Path,
            Json.Write(body),
            accountToken,
            json =>
            {
                QFWeChatLogger.Log(ClassName, "WeChat Account Binding Request Completed with JSON: " + json);
                QFWeChatAccountBindingResponseData? reply = null;
                int? code = QFWeChatDataUtils.SetDataFromJSON(ref reply, json) ? reply!.code : null;
                switch (code)
                {
                    case 0:
                        OnWeChatAccountBindingComplete?.Invoke(true, "");
                        break;
                    case AccountAlreadyBoundCode:
                        OnWeChatAccountBindingComplete?.Invoke(false, QFWeChatMessages.AccountAlreadyBindTextKey);
                        break;
                    default:
                        OnWeChatAccountBindingComplete?.Invoke(false, QFWeChatMessages.BindingFailedTextKey);
                        break;
                }
            }
        );
    }

    public void RequestWeChatAccountUnBinding(string accountToken)
    {
        const string Path = QFWeChatAPICalls.WeChatAccountUnbindingAPICall;
        QFWeChatLogger.Log(ClassName, "Requesting to unbind WeChat Account.");
        QFWeChatAPIRequest.PostRequest(
            QFWeChatAPICalls.GetBasicURL() + Path,
            Path,
            "",
            accountToken,
            json =>
            {
                QFWeChatLogger.Log(ClassName, "WeChat Account Unbinding Request Completed with JSON: " + json);
                QFWeChatAccountBindingResponseData? reply = null;
                OnWeChatAccountUnBindingComplete?.Invoke(
                    QFWeChatDataUtils.SetDataFromJSON(ref reply, json) && reply!.code == 0
                );
            }
        );
    }
}
