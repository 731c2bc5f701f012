using QF.Base.Connection.Core;
using QF.Base.Utilities;

namespace QF.Starter2.Core;

/// <summary>
/// The download screen of a host that fetches the expansion file itself. While the file loads the app waits; a failure
/// asks whether to try again or to leave, and only leaving ends the app.
/// </summary>
/// <param name="closed">What the system does as its screen closes: on a phone the app is left and come back to, which has the handler look for the file again.</param>
public sealed class QFExpansionFileDownloadScreen(Action closed)
{
    private const string Loading = "ExpansionFileDownloader";

    private bool fetching;

    /// <param name="fetch">Fetches and stores the file, and answers once, on the main thread, with null or with why it failed.</param>
    public void Show(Action<Action<string?>> fetch)
    {
        if (fetching)
            return;
        fetching = true;
        QFLoadingPopup.ShowPopup(Loading);
        fetch(Fetched);
    }

    private void Fetched(string? failure)
    {
        fetching = false;
        QFLoadingPopup.ClosePopup(Loading);
        if (failure is null)
        {
            closed();
            return;
        }
        Log.Warning($"The expansion file could not be downloaded: {failure}");
        SystemDialog.Show(
            new(
                null,
                QFBaseConnectionLocalizedMessages.GenericTryAgainPopupMessage,
                QFBaseConnectionLocalizedMessages.TryAgain,
                QFBaseConnectionLocalizedMessages.Cancel
            )
            {
                BackKeyDismisses = false,
            },
            again =>
            {
                if (again == 0)
                    closed();
                else
                    Runtime.Quit();
            }
        );
    }
}
