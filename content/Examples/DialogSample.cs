/*
 * Build creates the controls first, then hands their components to one QFNativeUtilityDemo, and
 * last places both in a screen. The three dialog buttons call methods of that same demo, so it is
 * the only link between what is typed, which button is pressed and the answer label. Nothing is
 * kept outside the scene, so building it again starts from the preset values.
 */
namespace Haulworks.Content;

/// <summary>The dialogs' sample: three fields, a tick box, a button for each dialog and the answer below them.</summary>
internal static class DialogSample
{
    public static void Build(Scene scene)
    {
        // The hint is passed to the control when it is made, whereas the value is set afterwards
        // as the field's actual content, so the dialogs can be tried without typing.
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
        // The demo takes components, not scene objects, so the controls above must exist before
        // this point.
        var demo = new QFNativeUtilityDemo
        {
            _amountField = amount.Require<InputField>(),
            _titleField = title.Require<InputField>(),
            _messageField = message.Require<InputField>(),
            _cancelToggle = cancel.Require<Toggle>(),
            _userResponseField = answer.Require<Text>(),
        };
        // Name and caption are separate here: the object called Picker reads "Pick a picture".
        SceneObject Button(string name, string text, Action clicked)
        {
            SceneObject button = Controls.TextButton(name, text).Sized(420, 96);
            button.Require<Button>().Clicked += clicked;
            return button;
        }

        scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
        scene.Add(ExampleStage.Hint("Each button asks the system for a dialog; the answer shows below them."));
        // The columns have fixed heights to respect: four rows of 96 with three gaps of 18 take
        // 438 of the 460 units, and three buttons with two gaps of 30 take 348.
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
