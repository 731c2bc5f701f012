/*
 * Exercises the three dialog helpers (popup, action sheet, start-up popup) by opening them inside
 * a simulated app, then clicking drawn buttons or handing answers straight to the receiving
 * objects. Callbacks append to one list, so the final comparison checks the order of the answers
 * as well as their codes. The drawn dialogs queue up, whereas the editor's sheet turns a second
 * call away while one is open.
 */
using QF.Base.Utilities;
using QF.NativeUtilities.ActionSheet;
using QF.Starter2.AndroidNative;

namespace Haulworks.Tests;

public class DialogTests
{
    [Fact]
    public void The_drawn_dialog_answers_each_caller_in_its_own_codes() =>
        Play.Bare(app =>
        {
            // The five dialogs are requested before the first step, and their answers still arrive
            // in the order of the requests, so a waiting dialog must not replace the one on show.
            List<string> heard = [];
            QFNativePopup.ShowPopup("Title", "Sure?", "Yes", "No", option => heard.Add($"popup {option}"));
            QFNativePopup.ShowPopup("Title", "Sure?", "Yes", "No", option => heard.Add($"popup {option}"));
            QFNativeActionSheet.ShowActionSheet("Pick", "", "Cancel", ["Red", "Blue"], i => heard.Add($"sheet {i}"));
            QFNativeActionSheet.ShowActionSheet("Pick", "", "Cancel", ["Red", "Blue"], i => heard.Add($"sheet {i}"));
            var startUp = new QFAndroidNativePopUpManager();
            startUp.Initialize("Storage", "Needed.", "OK", "Cancel");
            // Subscribed before the trigger, so the answer cannot come before there is a listener.
            startUp.UserResponseValue += response => heard.Add($"start {response}");
            startUp.TriggerNativePopUp();

            // Six inputs for five answers, so one input has to pass without an entry. "Yes" gives
            // 1 and "No" gives 0 for the popup, "Blue" is index 1 of the sheet, and a sheet left
            // without a choice gives -1.
            app.Step().Click("Yes").Click("No").Click("Blue").Tap(Key.Escape).Tap(Key.Escape).Click("Cancel");

            Assert.Equal(["popup 1", "popup 0", "sheet 1", "sheet -1", "start NO"], heard);
            Assert.Null(Scenes.Find(QFAndroidNativePopUp.ObjectName));
            Assert.Empty(app.ShownTexts);
        });

    [Fact]
    public void An_answer_that_is_no_number_is_a_no_at_start_up_and_nothing_for_the_action_sheet() =>
        Play.Bare(app =>
        {
            app.ExpectError("Failed to parse abc as int");
            List<string> heard = [];
            var receiver = new QFAndroidNativePopUp();
            receiver.OnPopupComplete += response => heard.Add(response.ToString());
            // The cast gives the collection expression a type, which foreach alone does not. Just
            // "0" means YES; the other five, including the empty text, come out as NO.
            foreach (string answer in (string[])["0", "1", "2", "-1", "abc", ""])
                receiver.OnDialogPopUpCallBack(answer);

            QFNativeActionSheetCallbackListener.Instance.SetCallbackAction(index => heard.Add($"{index}"));
            // Adds nothing to the list, and the callback stays set, so the "3" that follows still
            // reaches it.
            QFNativeActionSheetCallbackListener.Instance.HandleOnActionSelected("abc");
            QFNativeActionSheetCallbackListener.Instance.HandleOnActionSelected("3");

            Assert.Equal(["YES", "NO", "NO", "NO", "NO", "NO", "3"], heard);
        });

    [Fact]
    public void The_editor_sheet_drops_a_second_one_while_it_is_open_and_answers_with_the_entry_s_index()
    {
        using var device = new Device { Platform = Platform.Editor };
        device.Run(
            Play.BareScene,
            app =>
            {
                List<int> heard = [];
                QFNativeActionSheet.ShowActionSheet("", " ", "", ["One"], heard.Add);
                // Dropped rather than queued: only "One" is on show, and this call's callback adds
                // nothing to the list.
                QFNativeActionSheet.ShowActionSheet("Other", "", "Cancel", ["Two"], heard.Add);
                Assert.Equal(["One"], app.Step().ShownTexts);
                app.Click("One");

                // Once it is closed, the next one opens, and each entry tells its own index.
                QFNativeActionSheet.ShowActionSheet("Pick", "", "Cancel", ["Red", "Blue"], heard.Add);
                app.Step().Click("Blue");
                QFNativeActionSheet.ShowActionSheet("Pick", "", "Cancel", ["Red", "Blue"], heard.Add);
                app.Step().Click("Cancel");
                Assert.Equal([0, 1, -1], heard);
            }
        );
    }

    [Theory]
    [InlineData("nb", "Why we need this permission")]
    [InlineData("th", "Why we need this permission")]
    [InlineData("de", "Warum wir diese Berechtigung brauchen")]
    public void The_start_up_dialog_speaks_the_device_language_where_it_has_it(string language, string heading)
    {
        using var device = new Device { Language = language };
        Assert.Equal(
            heading,
            device.Run(
                Play.BareScene,
                app =>
                {
                    // Languages without a translation get the English heading, as "nb" and "th"
                    // show; the other three texts are not compared.
                    QFAndroidNativePopUpLocalisation.GetPopUpLocalisation(out string shown, out _, out _, out _);
                    return shown;
                }
            )
        );
    }
}
