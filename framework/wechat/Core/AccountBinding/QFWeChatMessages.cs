/*
 * Pairs each text key with its Chinese text and hands out the pairs as one dictionary.
 * QFWeChatAccountBindingManager publishes that dictionary when it announces the binding service,
 * so an account module can look the texts up by key. A failed binding is later reported by its key
 * alone, which must therefore be in the dictionary already handed over. A new text needs a key
 * constant, a text constant and an entry in GetDictionary.
 */
namespace QF.WeChat;

/// <summary>The texts that an account module shows around the WeChat binding, by key.</summary>
public static class QFWeChatMessages
{
    /// <summary>
    /// The value differs from the constant's name: the dictionary holds this text under
    /// "BindingPageSkipButtonTextKey", and a lookup with the string "BindingAccountButtonTextKey"
    /// finds nothing. The label itself says "skip".
    /// </summary>
    public const string BindingAccountButtonTextKey = "BindingPageSkipButtonTextKey";
    public const string BindingPageMessageTextKey = "BindingPageMessageTextKey";
    public const string BindingAccountTextKey = "BindingAccountTextKey";
    public const string UnbindingAccountButtonTextKey = "UnbindingAccountButtonTextKey";
    public const string BindingPageAccountBindingButtonTextKey = "BindingPageAccountBindingButtonTextKey";
    public const string BindingQRCodePageHeaderTextKey = "BindingQRCodePageHeaderTextKey";
    public const string BindingQRCodePageIntroductionTextKey = "BindingQRCodePageIntroductionTextKey";
    public const string BindingQRCodePageSafeTipMessageTextKey = "BindingQRCodePageSafeTipMessageTextKey";
    public const string BindingQRCodeTimeOutMessageTextKey = "BindingQRCodeTimeOutMessageTextKey";
    /// <summary>
    /// A successful binding is reported with an empty key, so whoever shows this text has to choose
    /// the key itself.
    /// </summary>
    public const string BindingSuccessfulTextKey = "BindingSuccessfulTextKey";
    /// <summary>
    /// Reported with a failed binding when the reply cannot be decoded or its code is neither 0 nor
    /// 4033.
    /// </summary>
    public const string BindingFailedTextKey = "BindingFailedTextKey";
    public const string UnbindingConfirmMessageTextKey = "UnbindingConfirmMessageTextKey";
    /// <summary>
    /// The unbinding notice carries just a success flag, so the receiver chooses between this key
    /// and UnbindingFailedTextKey.
    /// </summary>
    public const string UnbindingSuccessfulTextKey = "UnbindingSuccessfulTextKey";
    public const string UnbindingFailedTextKey = "UnbindingFailedTextKey";
    public const string AccountBindingKnownButtonTextKey = "AccountBindingKnownButtonTextKey";
    public const string AccountBindingOKButtonTextKey = "AccountBindingOKButtonTextKey";
    public const string AccountBindingCancelButtonTextKey = "AccountBindingCancelButtonTextKey";
    public const string BindingSuccessfulQRCodeIntroductionTextKey = "BindingSuccessfulQRCodeIntroductionTextKey";
    public const string BindingSuccessfulQRCodeScanFlowTextKey = "BindingSuccessfulQRCodeScanFlowTextKey";
    public const string BindingSuccessfulSaveQRCodeOpenAppButtonTextKey =
        "BindingSuccessfulSaveQRCodeOpenAppButtonTextKey";
    /// <summary>
    /// Reported with a failed binding when the reply code is 4033. It has a text of its own because
    /// the user can act on it: unbind the other account, then try again.
    /// </summary>
    public const string AccountAlreadyBindTextKey = "AccountAlreadyBindTextKey";

    public const string BindingAccountButtonText = "跳过";
    public const string BindingPageMessageText = "绑定微信号后，可以通过微信查看学习报告和最新内容";
    public const string BindingAccountText = "绑定微信";
    public const string UnbindingAccountButtonText = "解绑微信";
    public const string BindingPageAccountBindingButtonText = "绑定微信";
    public const string BindingQRCodePageHeaderText = "绑定微信";
    /// <summary>
    /// The \n is a real line break in the shown text, so the label needs room for two lines.
    /// </summary>
    public const string BindingQRCodePageIntroductionText = "微信扫描二维码，\n关注成功后即可收到学习报告";
    public const string BindingQRCodePageSafeTipMessageText = "为确保账户安全，请家长使用本人微信扫码绑定";
    public const string BindingQRCodeTimeOutMessageText = "二维码已过期，\n您可以刷新二维码重新扫描，或关闭窗口";
    public const string BindingSuccessfulText = "绑定成功";
    public const string BindingFailedText = "绑定失败!";
    public const string UnbindingConfirmMessageText = "确定解绑微信吗?";
    public const string UnbindingSuccessfulText = "解绑成功!";
    public const string UnbindingFailedText = "解绑失败!";
    public const string AccountBindingKnownButtonText = "知道了";
    public const string AccountBindingOKButtonText = "确定";
    public const string AccountBindingCancelButtonText = "取消";
    public const string BindingSuccessfulQRCodeIntroductionText =
        "关注微信公众号，即可微信查看学习报告，获得更多会员福利";
    public const string BindingSuccessfulQRCodeScanFlowText =
        "扫描关注或保存二维码 > 打开微信 > 扫一扫 > 扫码保存的二维码";
    public const string BindingSuccessfulSaveQRCodeOpenAppButtonText = "保存二维码并启动微信";
    public const string AccountAlreadyBindText = "您的微信已绑定其他账号，\n请先解绑后重试。";

    /// <summary>
    /// Null until GetDictionary first runs; afterwards it holds the one instance that later calls
    /// return.
    /// </summary>
    private static Dictionary<string, string>? _dictionary;

    /// <summary>Builds the dictionary, once.</summary>
    public static void Initialize() => GetDictionary();

    /// <summary>
    /// Returns the shared dictionary itself, not a copy, so an entry changed by one receiver
    /// changes for the others too. The index initialisers overwrite instead of throwing: if two key
    /// constants had the same value, the later text would silently replace the earlier one.
    /// </summary>
    public static Dictionary<string, string> GetDictionary() =>
        _dictionary ??= new()
        {
            [BindingAccountButtonTextKey] = BindingAccountButtonText,
            [BindingPageMessageTextKey] = BindingPageMessageText,
            [BindingAccountTextKey] = BindingAccountText,
            [UnbindingAccountButtonTextKey] = UnbindingAccountButtonText,
            [BindingPageAccountBindingButtonTextKey] = BindingPageAccountBindingButtonText,
            [BindingQRCodePageHeaderTextKey] = BindingQRCodePageHeaderText,
            [BindingQRCodePageIntroductionTextKey] = BindingQRCodePageIntroductionText,
            [BindingQRCodePageSafeTipMessageTextKey] = BindingQRCodePageSafeTipMessageText,
            [BindingQRCodeTimeOutMessageTextKey] = BindingQRCodeTimeOutMessageText,
            [BindingSuccessfulTextKey] = BindingSuccessfulText,
            [BindingFailedTextKey] = BindingFailedText,
            [UnbindingConfirmMessageTextKey] = UnbindingConfirmMessageText,
            [UnbindingSuccessfulTextKey] = UnbindingSuccessfulText,
            [UnbindingFailedTextKey] = UnbindingFailedText,
            [AccountBindingKnownButtonTextKey] = AccountBindingKnownButtonText,
            [AccountBindingOKButtonTextKey] = AccountBindingOKButtonText,
            [AccountBindingCancelButtonTextKey] = AccountBindingCancelButtonText,
            [BindingSuccessfulQRCodeIntroductionTextKey] = BindingSuccessfulQRCodeIntroductionText,
            [BindingSuccessfulQRCodeScanFlowTextKey] = BindingSuccessfulQRCodeScanFlowText,
            [BindingSuccessfulSaveQRCodeOpenAppButtonTextKey] = BindingSuccessfulSaveQRCodeOpenAppButtonText,
            [AccountAlreadyBindTextKey] = AccountAlreadyBindText,
        };
}
