namespace QF.Updater;

/// <summary>Says whether an alert can be shown: its texts may be missing, its store address not.</summary>
public static class QFUpdaterDataValidator
{
    public static bool Validate(QFUpdaterData.AlertData alert)
    {
        Warn(alert.title, "Title is not set.");
        Warn(alert.message, "Message text is not set.");
        Warn(alert.buttonOkay, "Okay button text is not set.");
        Warn(alert.buttonCancel, "Cancel button text is not set.");
        // An address that could not be opened would make the Okay button do nothing.
        bool valid = OutsideAddress.IsAllowed(alert.appStoreUrl);
        if (!valid)
            QFUpdater.Log.Warning("App Store URL is missing.");
        QFUpdater.Log.Info("Validation complete.");
        return valid;
    }

    private static void Warn(string text, string warning)
    {
        if (string.IsNullOrWhiteSpace(text))
            QFUpdater.Log.Warning(warning);
    }
}
