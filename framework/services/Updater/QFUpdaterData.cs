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
