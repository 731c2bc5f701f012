namespace QF.Updater;

/// <summary>iOS shows its alert on its own; nothing of it is part of this build.</summary>
public sealed class QFUpdaterIOSAlerter : IQFUpdaterAlerter
{
    public void Initialize() { }

    public void ShowAlert(QFUpdaterData.AlertData alert) { }
}
