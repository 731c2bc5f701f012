namespace QF.Updater;

/// <summary>The back end's "updaterData": the alert that this module shows, and one that it keeps for the game.</summary>
public sealed class QFUpdaterData
{
    public AlertData core = new();
    public AlertData gameCustomisable = new();
    public string cmsDataVersion = "";

    public sealed class AlertData
    {
        public string title = "";
        public string message = "";
        public string buttonOkay = "";
        public string buttonCancel = "";
        public bool hasTwoButtons;
        public bool isRequired;
        public string appStoreUrl = "";

        public AlertData Copy() => (AlertData)MemberwiseClone();
    }
}

public static class QFUpdaterConstants
{
    public const string ApiVersion = "2";
    public const string EventSeen = "UpdatePopup_Seen";
    public const string EventTap = "UpdatePopup_Tap";
    public const string EventTapButtonParam = "Button";
}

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

public sealed class QFUpdaterModuleVersionInformation : QF.Base.Data.IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(QF.Base.Data.UpdaterInformationData);
    public string ChangelogPath => "Assets/QFUpdater/changelog.txt";
}
