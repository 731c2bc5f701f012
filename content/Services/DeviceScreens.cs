using QF.Diagnostics;

namespace Haulworks.Content;

/// <summary>The screens of the device services: diagnose mode's banner, the report's progress, and the centre's Diagnose button.</summary>
public static class DeviceScreens
{
    public const float BannerHeight = 120;
    private const float BannerButtonWidth = 230;
    private const float Gap = 24;

    /// <summary>Room left free in each top corner, where the screens keep their round back, close and parents' buttons.</summary>
    private const float CornerRoom = 240;

    /// <summary>A strip along the top, between the corners' buttons, that leaves the game below it free to play.</summary>
    public static SceneObject DiagnosticsOverlay()
    {
        SceneObject banner = Ui.Card("Banner")
            .Lining(Align.Top, BannerHeight)
            .Holding(
                Ui.Label("Header", "", size: 28, align: Align.Left, bold: true)
                    .Out(out Text header)
                    .Filling(new(Left: 36, Right: 2 * BannerButtonWidth + 3 * Gap)),
                Controls
                    .TextButton("DiagnosticsCancel", "", quiet: true)
                    .Sized(BannerButtonWidth, 84)
                    .At(Align.Right, -(1.5f * BannerButtonWidth + 2 * Gap))
                    .Out(out Button cancel),
                Controls
                    .TextButton("DiagnosticsSubmit", "")
                    .Sized(BannerButtonWidth, 84)
                    .At(Align.Right, -(0.5f * BannerButtonWidth + Gap))
                    .Out(out Button submit)
            );
        banner.RectTransform.SizeDelta -= new Vector2(2 * CornerRoom, 0);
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

    /// <summary>What the parents' centre shows on its Diagnose button: a magnifier and the button's name, as its other services.</summary>
    public static SceneObject DiagnosticsServiceContent()
    {
        SceneObject content = CentreScreens.ServiceContent(
            QFDiagnosticService.ContentResourcePath,
            "Parents/Diagnose",
            ""
        );
        return content.With(new QFDiagnosticsMyCenterLocalization { label = content.GetInChildren<Text>()! });
    }

    private static Text LabelOf(Button button) => button.Object.Find("Label")!.Require<Text>();
}
