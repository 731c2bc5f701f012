/*
 * Lets the alert controller drive the platforms' dialogs through one contract.
 */
namespace QF.Updater;

public interface IQFUpdaterAlerter
{
    void Initialize();

    void ShowAlert(QFUpdaterData.AlertData alert);
}
