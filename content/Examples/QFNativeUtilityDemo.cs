using System.Globalization;
using QF.Base.Utilities;
using QF.NativeUtilities.ActionSheet;

/// <summary>
/// Shows the system's dialogs as a game calls them: an action sheet of as many options as the amount field says, a
/// popup with two buttons, and the gallery's picker. The answer is written under the buttons.
/// </summary>
public sealed class QFNativeUtilityDemo : Component
{
    public required InputField _amountField;
    public required InputField _titleField;
    public required InputField _messageField;
    public required Toggle _cancelToggle;
    public required Text _userResponseField;

    private string[] _options = [];

    /// <summary>
    /// Offers the options "Option 0" up to one less than the amount. Without a whole amount of zero or more, nothing
    /// is shown.
    /// </summary>
    public void ShowActionSheet()
    {
        if (string.IsNullOrEmpty(_amountField.Value))
            return;
        if (
            !int.TryParse(_amountField.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount)
            || amount < 0
        )
            return;
        _options =
        [
            .. Enumerable.Range(0, amount).Select(n => string.Format(CultureInfo.InvariantCulture, "Option {0}", n)),
        ];
        QFNativeActionSheet.ShowActionSheet(
            _titleField.Value,
            _messageField.Value,
            _cancelToggle.IsOn ? "Cancel" : "",
            _options,
            OnUserSelectedActionSheetOption
        );
    }

    public void OnUserSelectedActionSheetOption(int index) =>
        _userResponseField.Value = index < 0 ? "User cancelled" : "User selected: " + _options[index];

    public void ShowPopup()
    {
        if (string.IsNullOrEmpty(_amountField.Value))
            return;
        QFNativePopup.ShowPopup(
            _titleField.Value,
            _messageField.Value,
            "ok",
            _cancelToggle.IsOn ? "Cancel" : "",
            OnUserSelectedPopupOption
        );
    }

    /// <summary>The answer may come on another thread; the label is changed on the main one.</summary>
    public void OnUserSelectedPopupOption(int index)
    {
        if (!MainThread.IsCurrent)
        {
            MainThread.Post(() => OnUserSelectedPopupOption(index));
            return;
        }
        _userResponseField.Value = index != 0 ? "User Accepted" : "User Cancelled";
    }

    public void ShowImagePicker() => Host.Current.Find<IMediaPicker>()?.PickOne("", "image/*", OnMediaSelected);

    private void OnMediaSelected(string? path)
    {
        if (path is not null)
            Log.Error("Selected image : " + path);
    }
}
