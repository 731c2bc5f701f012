using System.Text.Json.Nodes;
using QF.Base;
using QF.Base.Data;
using QF.Base.EventAggregator;
using QF.Base.ParentsLock;
using QF.MyCenter;
using static Haulworks.Harness.FrameworkRuns;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public class ChinaLockTests
{
    [Fact]
    public void In_China_a_sum_guards_the_update_and_a_slide_the_centre_where_the_back_end_asks_for_it()
    {
        using var backend = new StandInBackend(country: "CN");
        // Easy mode is added for the centre's button alone, so one run meets both locks: the sum
        // at the update question and the slide at the centre.
        backend.Document["parentsLockData"]!["accessPointConfigs"]!
            .AsArray()
            .Add(
                new JsonObject
                {
                    ["accessPoint"] = QFMyCenterAccessPoints.OpenMyCenterButton,
                    ["easyModeEnabled"] = true,
                }
            );
        using Device device = new() { Config = backend.Config.ToJsonString() };
        device.Run(
            EmptyScene,
            app =>
            {
                SystemBrowser browser = [];
                Host.Current.Provide<IAddressOpener>(browser);
                Preferences.Set("AccessPointKey", "FromTheFuture");

                // Agreed at an earlier start: the consent that China asks for first is tested on its own.
                Preferences.Set("HasAgreedPrivacyPolicyKey", 1);
                app.LaunchModules();
                app.WaitForAnswer(() =>
                    app.ShownTexts.Contains("A new version is available. Do you want to update now?")
                );
                Assert.Equal(QFBaseCountryCode.CN, QFBase.Instance.RuntimeCoreData.gameInformationData.countryCode);

                app.Click("Yes").Wait(0.6f);
                var sum = Scenes.Find<QFParentsLockChinaHard>()!;
                int answer = sum.Formula!.GetResult();
                Assert.Contains($"{sum.Formula.Num1}{sum.Formula.Operator}{sum.Formula.Num2}=", app.ShownTexts);
                // The expression yields a digit from 1 to 9 that differs from a one-digit answer:
                // 4 gives 5, 8 gives 9, and both 9 and 0 give 1. The answer must itself be a
                // single digit, since it is entered below with one key.
                app.Click($"Key {answer % 9 + 1}").Wait(1.3f);
                Assert.True(QFParentsLockManager.IsActiveAndVisible, "One wrong key only shakes the panel.");
                app.Click($"Key {answer}").Wait(0.6f);
                // The list holds exactly one address, so the right key opened the store and the
                // wrong key opened nothing.
                Assert.Equal([$"{backend.Url}/store"], browser);

                app.TapParentsButton();
                Assert.Contains("Slide the handle all the way to the right.", app.ShownTexts);
                SceneObject handle = app.Element("Handle");
                float track = app.Element("Track").RectTransform.ScreenRect.Width;
                // Half the track falls short of the end, so letting go counts as one wrong try.
                // The count is read soon after the release, and the slider only after a further
                // second, when it is back at 0.
                app.Drag(handle.ScreenCentre, new(track / 2, 0)).Wait(0.1f);
                Assert.True(Scenes.Find<QFParentsLockChinaEasy>()!.WrongTime == 1);
                app.Wait(1);
                Assert.Equal(0, Scenes.Find<QFParentsLockChinaEasy>()!._slider.Value);

                // A distance of 1.2 track widths overshoots the right end, so the result does not
                // hang on exactly where in the track the handle starts.
                app.Drag(handle.ScreenCentre, new(track * 1.2f, 0)).Wait(0.6f);
                Assert.False(QFParentsLockManager.IsActiveAndVisible);
                Assert.Contains("Parents' Center", app.ShownTexts);
            }
        );
    }

    /// <summary>
    /// Stands in for the launch when a test needs only the slide. The access point is pasted into
    /// the JSON unescaped, so it must not contain quotes or backslashes, and it must equal the one
    /// later given to Show.
    /// </summary>
    private static void EasyInChina(string accessPoint)
    {
        QFBase.Instance.RuntimeCoreData.gameInformationData.countryCode = QFBaseCountryCode.CN;
        GetEvent<OnParentsLockDataEvent>()
            .Publish($$"""{"accessPointConfigs":[{"accessPoint":"{{accessPoint}}","easyModeEnabled":true}]}""");
    }

    [Fact]
    public void A_handle_held_while_the_slider_grows_in_leaves_it_at_full_size_and_closable() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                EasyInChina("Here");
                List<bool> outcomes = [];
                QFParentsLockManager.Show(outcomes.Add, "Here");
                // After three steps the card is still growing. The handle is looked up only then,
                // so the press lands where it is at that moment, and holding it for 0.6 seconds
                // spans the rest of the growth.
                app.Step(3).Press(app.Element("Handle").ScreenCentre).Wait(0.6f).Release().Wait(0.5f);

                Assert.Equal(Vector3.One, app.Element("Card").Transform.LocalScale);
                // A single false shows that the held handle neither solved the lock nor kept the
                // close button from answering.
                app.Click("Close").Step();
                Assert.Equal([false], outcomes);
            }
        );

    [Fact]
    public void A_click_beside_the_handle_does_not_move_it_and_a_value_is_whole() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                EasyInChina("Here");
                QFParentsLockManager.Show((bool _) => { }, "Here");
                // The track is measured once, so the card has to reach full size first.
                app.Wait(0.6f);
                Slider slider = Scenes.Find<QFParentsLockChinaEasy>()!._slider;
                Rect track = app.Element("Track").RectTransform.ScreenRect;
                // This point lies just inside the right end, where a slider that jumps to the
                // click would take a value near its maximum.
                app.Click(new(track.Max.X - 10, track.Center.Y)).Wait(0.5f);
                Assert.Equal(0, slider.Value);

                // The handle stays pressed while the value is read, because a release short of the
                // end would send it back to 0. The accepted range is wide, as the drag is measured
                // in track widths and not in slider units.
                app.Press(app.Element("Handle").ScreenCentre)
                    .MoveTo(app.Element("Handle").ScreenCentre + new Vector2(track.Width * 0.333f, 0), 0.2f);
                Assert.Equal(MathF.Round(slider.Value), slider.Value);
                Assert.InRange(slider.Value, 25, 40);
                app.Release();
            }
        );
}
