/*
 * Drives the framework's popups as a player would, through clicks and the back key, and checks
 * their callbacks, layout and layering. Generic popups wait in a queue and show one at a time;
 * native ones lie above them, and the loading overlay is held open by named holders. Most tests
 * record callbacks in a list and compare its order at the end, so the sequence of clicks matters.
 * Popup builds the standard two-button box, or a one-button box when the left text is null.
 */
using QF.Base;
using QF.Base.GenericPopup;
using QF.Base.GenericPopup.Core;
using QF.Base.Utilities;
using QFCommon;
using static QF.Base.GenericPopup.QFGenericPopupManager;

namespace Haulworks.Tests;

public class PopupTests
{
    [Fact]
    public void Popups_take_turns_and_report_what_closed_them() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            // The result callback writes the message with its answer, while the last callback
            // writes the bare message when the popup comes on screen. A popup that never shows
            // therefore leaves no trace.
            long Show(string message, string? left = "No") =>
                ShowPopup(Popup(message, left), result => heard.Add($"{message} {result}"), () => heard.Add(message));

            Show("A");
            Show("B");
            long dropped = Show("C");
            Show("D", left: null);
            long withdrawn = Show("E");
            // C is still waiting in the queue, so it goes without being shown or answered.
            ClosePopup(dropped);
            // A must outlive the change of scene, as the next clicks answer it.
            Scenes.Load(Loader.EmptySceneName);
            Assert.Equal(["A"], heard);

            // "Yes" answers A and "No" answers B. C is gone, so D is next, with a single button.
            app.Step(2).Click("Yes").Click("No");
            Assert.Equal(["D", "Yes"], app.ShownTexts.Where(text => text != ""));
            app.Tap(Key.Escape);
            Assert.True(IsShowing());
            // E is on screen by now; closing it from code gives no result, so only its showing is
            // recorded.
            ClosePopup(withdrawn);

            Assert.Equal(["A", "A True", "B", "B False", "D", "D False", "E"], heard);
            Assert.False(IsShowing());
            Assert.Empty(app.ShownTexts);
        });

    [Fact]
    public void A_tap_beside_the_card_closes_a_box_with_one_button_unanswered_and_leaves_a_choice_open() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            ShowPopup(Popup("Choose", left: "Play offline"), result => heard.Add($"Choose {result}"));
            ShowPopup(Popup("Notice", left: null), result => heard.Add($"Notice {result}"));
            // A point in the corner of the screen, outside the card.
            Vector2 beside = new(24, 24);

            app.Step(2).Click(beside).Wait(0.5f).Click(app.Element("Card")).Wait(0.5f);
            Assert.Empty(heard);
            // A box with a choice needs no cross; one with a single answer shows it as its way out.
            Assert.Throws<HarnessException>(() => app.Element("Way out"));
            Assert.Contains("Play offline", app.ShownTexts);

            // The back key declines the choice and brings up Notice. A tap on its card must leave
            // it open, while a tap beside it closes it with False, the same result as declining.
            app.Tap(Key.Escape).Wait(0.5f).Click(app.Element("Card")).Wait(0.5f);
            Assert.Equal(["Choose False"], heard);
            Assert.True(app.Element("Way out").IsActiveInScene);
            app.Click(beside).Wait(0.5f);
            Assert.Equal(["Choose False", "Notice False"], heard);
            Assert.False(IsShowing());
        });

    [Fact]
    public void A_close_callback_that_closes_its_own_popup_or_throws_harms_no_other() =>
        Play.Bare(app =>
        {
            app.ExpectError("Oops");
            QFGenericPopupConfiguration first = Popup("First");
            // The callback runs while First is already closing. Closing it again by its id must
            // not take down Second, which is next in the queue.
            ShowPopup(first, () => ClosePopup(first.PopupID));
            // The exception is logged as the expected error, and Third must still get its turn.
            ShowPopup(Popup("Second"), () => throw new InvalidOperationException("Oops"));
            ShowPopup(Popup("Third"));

            Assert.Contains("Second", app.Click("Yes").ShownTexts);
            Assert.Contains("Third", app.Click("Yes").ShownTexts);
        });

    [Fact]
    public void A_link_answers_on_each_of_its_lines_and_the_text_around_it_does_not() =>
        Play.Bare(app =>
        {
            // The line break inside the first link splits it into two boxes, so two links make
            // three boxes. The bold and quad tags before it must not shift the boxes away from the
            // visible words.
            const string Message =
                "<b>Read</b> <quad name=i size=9 width=1 /> <a href=\"terms\">our\r\nterms</a> or <a href=help>this</a>, please.";
            List<string> tapped = [];
            ShowPopup(Popup(Message), hrefTextTappedCallback: tapped.Add);
            UIClickableText label = app.Wait(seconds: 0.5f).Element("Message").Require<UIClickableText>();
            Rect[] boxes = [.. label.LinkBoxes.Select(link => label.RectTransform.ToScreen(link.Box))];

            foreach (Rect box in boxes)
                app.Click(box.Center);
            // Ten units left of the first box and ten right of the last lie on the same lines but
            // outside the links, so they must add no tap.
            app.Click(new Vector2(boxes[0].X - 10, boxes[0].Center.Y));
            app.Click(new Vector2(boxes[2].Max.X + 10, boxes[2].Center.Y));

            // The address is passed on as written: the quotes of the first link are kept, and the
            // second never had any.
            Assert.Equal(["\"terms\"", "\"terms\"", "help"], tapped);
            // Y grows upwards, so the link's first part is on the higher line, and its second part
            // stands left of the other link.
            Assert.True(boxes[0].Y > boxes[1].Y && boxes[1].Max.X < boxes[2].X);
            Assert.True(IsShowing());
        });

    [Fact]
    public void A_link_made_bold_takes_its_new_width_once_its_text_is_asked_to_lay_its_links_out_again() =>
        Play.Bare(app =>
        {
            SceneObject canvas = new SceneObject("Canvas", new RectTransform()).With(new Canvas()).Spawn();
            var label = new UIClickableText { Value = "Read <a href=terms>the terms of use</a> first." };
            // The label is wide enough to hold the sentence on one line, so the link has a single
            // box to measure.
            canvas.AddChild(new SceneObject("Label", new RectTransform()).With(label)).RectTransform.Size = new(
                1200,
                100
            );
            app.Step();
            float plain = Assert.Single(label.LinkBoxes).Box.Width;

            label.boldHyperlinks = true;
            // Changing the field alone is not what the test relies on: the label is asked to lay
            // itself out again, and the step lets that happen.
            label.ReEnable();
            app.Step();

            Assert.True(Assert.Single(label.LinkBoxes).Box.Width > plain + 4, $"{plain} wide, bold or not");
        });

    [Fact]
    public void A_very_long_message_stays_on_its_card_and_the_card_in_a_window_of_any_shape() =>
        Play.Bare(app =>
        {
            // Twenty repeats of a 40-character sentence with long words, 800 characters in all.
            string message = string.Concat(Enumerable.Repeat("Berechtigungen für den Internetzugriff. ", 20));
            foreach (bool scalable in (bool[])[true, false])
            {
                long id = ShowPopup(
                    new QFGenericPopupConfiguration(message, "OK", HeaderIcons.Wombo_Wave, "", scalable, false)
                );
                // Very wide, 4:3, square and tall windows. The popup stays open while the window
                // changes, so it has to lay itself out anew each time.
                foreach ((int width, int height) in ((int, int)[])[(2560, 1080), (1024, 768), (800, 800), (720, 1560)])
                {
                    Screen.Resize(width, height);
                    var window = new Rect(0, 0, width, height);
                    Text label = app.Step().Element("Message").Require<Text>();
                    AssertInside(window, app.Element("Card").RectTransform.ScreenRect);
                    AssertInside(window, app.Element("Wombo_Wave").RectTransform.ScreenRect);
                    Assert.All(
                        label.BoxesOf(0, message.Length),
                        line => AssertInside(label.RectTransform.Rect, line with { Width = 1 })
                    );
                }
                // The first popup must go before the second is opened, or the next one would wait
                // in the queue and the old card would be measured.
                ClosePopup(id);
            }

            static void AssertInside(Rect outer, Rect inner) =>
                Assert.True(outer.Contains(inner.Min) && outer.Contains(inner.Max), $"{inner} leaves {outer}");
        });

    [Fact]
    public void A_game_can_bring_its_own_look_and_header() =>
        Play.Bare(app =>
        {
            var look = new QFGenericPopupCustomUIConfig { CustomGenericPopupPrefab = GenericPopup.FixedSize };
            // The popup looks for a custom look at this resource path, so registering one is
            // enough to replace the default.
            AppDefinition.Current.Resources[QFGenericPopupCustomUIConfig.ResourcePath] = () => look;
            AppDefinition.Current.Resources["Flag"] = () => Ui.Panel("Flag", Color.White).Sized(100, 50);
            var popup = new QFGenericPopupCustomConfiguration(
                "Hello",
                "OK",
                "Flag",
                "",
                isScalable: true,
                isTransparent: true
            );
            // Raises the popup's canvas to the depth of 100 checked below.
            popup.EnableMaxCameraDepth();
            ShowPopup(popup);

            QFGenericPopupUI ui = app.Step().Element(GenericPopupFixedSizeResourcePath).Require<QFGenericPopupUI>();
            Assert.Equal((100, ui.transparentColor), (ui.canvas.Depth, ui.backgroundImage.Color));
            // The bottom of the header meets the top of the card, within a tenth of a unit.
            Assert.Equal(
                app.Element("Card").RectTransform.ScreenRect.Max.Y,
                app.Element("Flag").RectTransform.ScreenRect.Y,
                0.1f
            );
        });

    [Fact]
    public void The_loading_overlay_spins_and_stops_the_pointer_until_its_last_holder_lets_go() =>
        Play.Bare(app =>
        {
            app.ExpectError("Can't close popup as access point A is not in the list");
            // Holders are a set of names: showing twice for A counts once, so the first close
            // releases A and the second logs the expected error. B still holds the overlay. The
            // first call also settles the background, so no Dimmer appears although later calls do
            // not ask for that.
            QFLoadingPopup.ShowPopup("A", isBackgroundEnabled: false);
            QFLoadingPopup.ShowPopup("A");
            QFLoadingPopup.ShowPopup("B");
            QFLoadingPopup.ClosePopup("A");
            QFLoadingPopup.ClosePopup("A");

            SceneObject spinner = app.Element("Spinner");
            Sprite[] sprites = spinner.Require<UILoadingAnimation>().sprites;
            // The first sprite is repeated at the end to check that the animation wraps around.
            // The lambda advances the app for each item, so the items must be checked in order.
            Assert.All([.. sprites, sprites[0]], (Sprite next) => Assert.Same(next, NextPicture()));
            Assert.Null(Scenes.Find("Dimmer"));
            // Whatever lies at this corner is what stops the pointer; once B lets go, nothing is
            // hit there.
            Assert.Equal("Landscape", Canvas.HitTest(Vector2.One)?.Object.Name);

            QFLoadingPopup.ClosePopup("B");
            Assert.False(QFLoadingPopup.IsShowing());
            Assert.Null(Canvas.HitTest(Vector2.One));

            Sprite? NextPicture()
            {
                app.Step(3);
                return spinner.Require<Image>().Sprite;
            }
        });

    [Fact]
    public void Native_popups_lie_over_generic_ones_and_a_dismissed_question_has_no_answer() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            ShowPopup(Popup("Below"), () => heard.Add("below"));
            // Three equal questions are queued, to be ended by "Do", "Don't" and the back key. The
            // last one calls nothing, hence only True and False are heard.
            for (int i = 0; i < 3; i++)
                QFNativePopup.DisplayDialog("Title", "Sure?", "Do", "Don't", yes => heard.Add($"{yes}"));
            QFNativePopup.DisplayMessage("Title", "Done.", "Fine", () => heard.Add("closed"));

            // The first back key reaches the native dialog although a generic popup was shown
            // earlier; the second one, with the native queue empty, closes that popup.
            app.Step().Click("Do").Click("Don't").Tap(Key.Escape).Click("Fine").Tap(Key.Escape);

            Assert.Equal(["True", "False", "closed", "below"], heard);
        });

    [Fact]
    public void A_system_dialog_answers_with_the_place_of_the_choice_and_can_refuse_the_back_key() =>
        Play.Bare(app =>
        {
            List<int> answers = [];
            // The empty choice gets no button but keeps its place, so "Three" answers 2 rather
            // than 1.
            var question = new SystemQuestion(null, null, "One", "", "Three")
            {
                Cancel = "Cancel",
                BackKeyDismisses = false,
            };
            SystemDialog.Show(
                question,
                answer =>
                {
                    answers.Add(answer);
                    // Asks the same question again from inside the answer, so the first dialog
                    // must be finished before its callback runs. The second answer is recorded
                    // without asking again.
                    SystemDialog.Show(question, answers.Add);
                }
            );

            // The back key was pressed before this and the dialog is still there, as
            // BackKeyDismisses is false.
            Assert.Equal(["One", "Three", "Cancel"], app.Tap(Key.Escape).ShownTexts);
            app.Click("Three").Click("Cancel");

            Assert.Equal([2, SystemDialog.Dismissed], answers);
            Assert.Empty(app.ShownTexts);
        });

    private static QFGenericPopupConfiguration Popup(string message, string? left = "No") =>
        new(message, "Yes", left, HeaderIcons.None, "", isScalable: true, isTransparent: false);
}
