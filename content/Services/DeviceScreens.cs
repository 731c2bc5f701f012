using QF.Diagnostics;

namespace Haulworks.Content;

/// <summary>The screens of the device services: diagnose mode's banner, the report's progress, and the centre's Diagnose button.</summary>
public static class DeviceScreens
{
    private const float BannerHeight = 150;

    /// <summary>A strip along the top that leaves the game below it free to play.</summary>
    public static SceneObject DiagnosticsOverlay()
    {
        SceneObject banner = Ui.Card("Banner")
            .Lining(Align.Top, BannerHeight)
            .Holding(
                Ui.Label("Header", "", size: 34, align: Align.Left, bold: true)
                    .Out(out Text header)
                    .Filling(new(Left: 48, Right: 2 * 300 + 3 * 32)),
                Controls
                    .TextButton("DiagnosticsCancel", "", quiet: true)
                    .Sized(300, 96)
                    .At(Align.Right, -(300 + 2 * 32) - 150)
                    .Out(out Button cancel),
                Controls
                    .TextButton("DiagnosticsSubmit", "")
                    .Sized(300, 96)
                    .At(Align.Right, -32 - 150)
                    .Out(out Button submit)
            );
        return Ui.Screen(QFDiagnostics.OverlayResourcePath, ScreenDepth.Diagnostics)
            .With(
                new QFDiagnosticsOverlay
                {
                    headerText = header,
                    cancelText = LabelOf(cancel),
                    submitText = LabelOf(submit),
                    submitButton = submit,
                    cancelButton = cancel,
                }
            )
            .Holding(banner);
    }

    /// <summary>A small card with the spinner and the share sent so far.</summary>
    public static SceneObject ReportUploader()
    {
        SceneObject card = Ui.Card("Card")
            .Sized(360, 360)
            .Holding(
                LoadingPopup.Spinner(Ui.Blue).At(Align.Center, 0, 40),
                Ui.Label("Progress", "0%", size: 44, bold: true).Out(out Text progress).At(Align.Bottom, 0, 60)
            );
        return Ui.Screen(QFDiagnosticsReportUploader.ResourcePath, ScreenDepth.Diagnostics)
            .With(new HitArea(), new QFDiagnosticsReportUploader { progressText = progress })
            .Holding(Ui.Dimmer(), card);
    }

    /// <summary>What the parents' centre shows on its Diagnose button.</summary>
    public static SceneObject DiagnosticsServiceContent() =>
        Ui.Element(QFDiagnosticService.ContentResourcePath)
            .Sized(360, 96)
            .Holding(Ui.Label("Label", "", size: 36, color: Ui.Blue, bold: true).Out(out Text label).Filling())
            .With(new QFDiagnosticsMyCenterLocalization { label = label });

    private static Text LabelOf(Button button) => button.Object.Find("Label")!.Require<Text>();
}
