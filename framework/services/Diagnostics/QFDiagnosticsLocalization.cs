/*
 * Holds each text as an English and Chinese pair, from which Pick chooses anew at every read, so a
 * change of language shows the next time a text is fetched. A text already put on the screen stays
 * as it was until its owner sets it again. Some texts are only pieces, which QFDiagnostics joins
 * with the folder and the report's id, so their spaces and punctuation matter.
 */
using QF.Base.Language;

namespace QF.Diagnostics;

/// <summary>Diagnostics speaks Chinese or English only, and carries its own texts, so that it works before any file is read.</summary>
public static class QFDiagnosticsLocalization
{
    public static string Warning1 =>
        Pick(
            "You are about to enter Debug-mode. If this was not intended, please exit immediately.",
            "即将进入Debug模式。 您只可在客服人员指导下使用， 否则，请立刻退出。"
        );

    public static string Warning2 =>
        Pick(
            "The game will record your device information to help us identify the issue. We will not collect any personal information. Do you want to continue?",
            "游戏将记录您的设备信息以 帮助解决问题，我们绝不收 集您的个人信息。要继续吗？"
        );

    public static string Warning3 =>
        Pick(
            "After restarting the application the Debug-mode will be enabled and visible on the screen. Please follow further instructions from customer service.",
            "重启应用后，Debug调试模式将会 开启并且显示在屏幕上，请遵照 客服指引操作。"
        );

    public static string Continue => Pick("Continue", "继续");
    /// <summary>
    /// Shared by the popups and the banner, where it switches diagnose mode off.
    /// </summary>
    public static string Cancel => Pick("Cancel", "取消");
    public static string EnableAndRestart => Pick("Enable and restart", "开启并重启");
    public static string SubmitWarning =>
        Pick("The report has been generated, do you want to submit?", "报告已经生成，请点击提交。");
    public static string Submit => Pick("Submit", "提交");
    /// <summary>
    /// The id is added straight after this, so the space at the end has to stay.
    /// </summary>
    public static string SubmitSucceeded =>
        Pick("The report has been uploaded successfully. Report ID: ", "上传成功，你的报告编号为： ");

    /// <summary>Followed by the folder and then the report's id.</summary>
    public static string SubmitSaved =>
        Pick(
            "No address to upload to is set, so the report has been saved on this device, in the folder ",
            "未设置上传地址，报告已保存在本设备的文件夹 "
        );

    /// <summary>
    /// Begins with the full stop that ends the sentence before it: folder F and id 7 give "in the
    /// folder F. Report ID: 7".
    /// </summary>
    public static string SubmitSavedId => Pick(". Report ID: ", "。报告编号： ");
    public static string CopyAndClose => Pick("Copy report ID and close", "复制编号到主轴 并关闭窗口");
    public static string SubmitFailed =>
        Pick("Something went wrong during the upload, please try again.", "报告上传错误，请重试一次。");
    public static string Retry => Pick("Try again", "重试");
    public static string CentreButton => Pick("Diagnose", "诊断模式");

    /// <summary>
    /// Quotes the label of the Submit button, so the two must change together in both languages.
    /// </summary>
    public static string OverlayHeader =>
        Pick(
            "Diagnostic mode enabled: Reproduce issue and press 'Submit' to send report.",
            "Debug模式：正在记录您的操作，完成后点击【提交】发送分析报告。"
        );

    public static string OverlayHeaderBlocked =>
        Pick("Please close any popups before sending report.", "请您在发送报告前，关闭所有弹窗。");

    /// <summary>
    /// Any language other than Chinese gets the English text.
    /// </summary>
    private static string Pick(string english, string chinese) =>
        QFBaseLanguageManager.Instance.IsCurrentLanguageChinese() ? chinese : english;
}
