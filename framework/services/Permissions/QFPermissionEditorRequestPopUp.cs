/*
 * Asks for one permission in a dialog and raises OnAuthorized or OnDenied with its name.
 */
using QF.Base.Utilities;

namespace QF.Permissions.Platform.Editor;

/// <summary>The editor's stand-in for the system's question.</summary>
public sealed class QFPermissionEditorRequestPopUp
{
    /// <summary>
    /// Position of "Allow" among the dialog's buttons; any other answer is treated as a denial.
    /// </summary>
    private const int Allow = 0;

    public event Action<string>? OnAuthorized;
    public event Action<string>? OnDenied;

    public string permission { get; private set; } = "";

    public void Show(string permission)
    {
        this.permission = permission;
        SystemDialog.Show(
            new(QFPermissionDefaultRationale.GetLocalizedName(permission), permission, "Allow", "Not allow")
            {
                BackKeyDismisses = false,
            },
            answer => (answer == Allow ? OnAuthorized : OnDenied)?.Invoke(permission)
        );
    }
}
