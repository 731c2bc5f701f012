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

namespace Haulworks.Content
{
    /// <summary>The dialogs' sample: three fields, a tick box, a button for each dialog and the answer below them.</summary>
    internal static class DialogSample
    {
        public static void Build(Scene scene)
        {
            SceneObject Field(string name, string hint, string value)
            {
                SceneObject field = Controls.InputField(name, hint).Sized(560, 96);
                field.Require<InputField>().Value = value;
                return field;
            }

            SceneObject amount = Field("Amount", "Number of options", "3");
            SceneObject title = Field("Title", "Title", "A question");
            SceneObject message = Field("Message", "Message", "Which one will it be?");
            SceneObject cancel = Controls.TickBox("CancelChoice", "Offer a cancel choice").Sized(560, 96);
            SceneObject answer = Ui.Label("Answer", "", size: 40, color: Palette.Ink).Sized(1200, 70);
            var demo = new QFNativeUtilityDemo
            {
                _amountField = amount.Require<InputField>(),
                _titleField = title.Require<InputField>(),
                _messageField = message.Require<InputField>(),
                _cancelToggle = cancel.Require<Toggle>(),
                _userResponseField = answer.Require<Text>(),
            };
            SceneObject Button(string name, string text, Action clicked)
            {
                SceneObject button = Controls.TextButton(name, text).Sized(420, 96);
                button.Require<Button>().Clicked += clicked;
                return button;
            }

            scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
            scene.Add(ExampleStage.Hint("Each button asks the system for a dialog; the answer shows below them."));
            scene.Add(
                Ui.Screen("Dialogs", ScreenDepth.Game)
                    .With(demo)
                    .Holding(
                        Ui.Element("Fields")
                            .Sized(560, 460)
                            .At(Align.Center, x: -320, y: 40)
                            .AsColumn(spacing: 18)
                            .Holding(amount, title, message, cancel),
                        Ui.Element("Buttons")
                            .Sized(420, 460)
                            .At(Align.Center, x: 360, y: 40)
                            .AsColumn(spacing: 30)
                            .Holding(
                                Button("ActionSheet", "Action sheet", demo.ShowActionSheet),
                                Button("Popup", "Popup", demo.ShowPopup),
                                Button("Picker", "Pick a picture", demo.ShowImagePicker)
                            ),
                        answer.At(Align.Bottom, y: 120)
                    )
            );
            scene.Add(ExampleStage.Ready());
        }
    }
}
