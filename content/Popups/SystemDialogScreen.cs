/*
 * Builds the system dialog for one question: title, message and a button for each label that is
 * not blank. Up to two buttons share a row, while more turn the choices into a scrolling list with
 * the cancel button below it. The buttons are collected with their answers as they are made, and
 * SystemDialog receives that list.
 */
using QF.Base.Utilities;

namespace Haulworks.Content;

/// <summary>The system dialog's look: a plain card with up to two buttons side by side, or more in a list that scrolls.</summary>
public static class SystemDialogScreen
{
    private const float Width = 960;
    private const float Margin = 56;
    private const float Gap = 20;

    /// <summary>Ends in the middle of a button, which shows that the list goes on.</summary>
    private const float GreatestListHeight = 416;

    public static SceneObject Build(SystemQuestion question)
    {
        // Blank labels do not count: two choices and a cancel make three and so a list, but
        // without the cancel they stay a row.
        bool listed = question.Choices.Append(question.Cancel).Count(label => !string.IsNullOrWhiteSpace(label)) > 2;
        List<(Button Button, int Answer)> buttons = [];
        // Spread into an array so that the choices are made now, before cancel: ButtonFor reads
        // how many buttons exist. The answer is the index in question.Choices, so with a blank
        // first choice the second still answers 1.
        SceneObject[] choices = [.. question.Choices.SelectMany(ButtonFor)];
        SceneObject[] cancel = ButtonFor(question.Cancel, SystemDialog.Dismissed);

        SceneObject card = Ui.Card("Card")
            .Sized(Width, 0)
            .AsColumn(Gap, Margin)
            .Fitted(height: true)
            .With(new PopIn())
            .Holding(
                Words("Title", question.Title, size: 46, greatestHeight: 130, bold: true),
                Words("Message", question.Message, size: 36, greatestHeight: listed ? 200 : 560, bold: false)
            )
            .Holding(listed ? [List(choices), .. cancel] : [Row([.. choices, .. cancel])]);
        SceneObject screen = Ui.Screen(SystemDialog.ResourcePath, ScreenDepth.SystemDialog).Out(out Canvas canvas);

        // Square, so that the card is as large in an upright window as in a wide one.
        canvas.ReferenceSize = new(1080);
        return screen.With(new SystemDialog { canvas = canvas, buttons = buttons }).Holding(Ui.Dimmer(), card);

        // In a row the first button made is stressed, which is cancel only if there is no choice.
        // In a list the stress goes to cancel.
        SceneObject[] ButtonFor(string? label, int answer)
        {
            if (string.IsNullOrWhiteSpace(label))
                return [];
            bool stressed = listed ? answer == SystemDialog.Dismissed : buttons.Count == 0;
            SceneObject button = Controls.TextButton(label, label, quiet: !stressed);
            buttons.Add((button.Require<Button>(), answer));
            return [button];
        }
    }

    private static SceneObject Words(string name, string? text, float size, float greatestHeight, bool bold)
    {
        SceneObject words = Ui.Label(name, text ?? "", size, align: Align.TopLeft, bold: bold)
            .With(new SizeFitter { Height = true, Max = new(Width, greatestHeight) });
        // Hidden rather than left out, so the card holds the same children either way.
        return string.IsNullOrWhiteSpace(text) ? words.Hidden() : words;
    }

    /// <summary>
    /// Reversed, so the first choice is rightmost and cancel leftmost. A lone button keeps its own
    /// width.
    /// </summary>
    private static SceneObject Row(SceneObject[] choices) =>
        Ui.Element("Choices")
            .AsRow(Gap, new(Top: Gap), Align.Right)
            .Fitted(height: true)
            .Holding(Enumerable.Reverse(choices).Select(choice => choices.Length > 1 ? choice.Sharing() : choice));

    /// <summary>
    /// Measured only after the choices are in the column. A short list gets just the height it
    /// needs, and a longer one scrolls.
    /// </summary>
    private static SceneObject List(SceneObject[] choices)
    {
        SceneObject column = Ui.Element("Column").AsColumn(Gap).Holding(choices).Out(out StackLayout layout);
        return Controls
            .ScrollView("Choices", column)
            .Sized(0, MathF.Min(layout.PreferredSize(UIAxis.Vertical), GreatestListHeight));
    }
}
