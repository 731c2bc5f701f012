/*
 * Plays the lock that asks for a year of birth before the parents' centre opens, from the first
 * tap to the outcome it reports. Tests that begin at the parents' button go through LaunchModules,
 * TapParentsButton and EnterYear; the others call QFParentsLockManager directly and gather what
 * its callbacks and events say in lists. Both kinds then read static state, such as
 * IsActiveAndVisible, which changes over time, so the length of a wait before a check is part of
 * what is tested.
 */
using QF.Base;
using QF.Base.ParentsLock;
using QF.MyCenter;
using static Haulworks.Harness.FrameworkRuns;
using static Haulworks.Harness.ParentsPlay;

namespace Haulworks.Tests;

public class ParentsLockTests
{
    [Fact]
    public void A_year_of_birth_opens_the_centre_with_its_services_in_order() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                app.LaunchModules().TapParentsButton();
                Assert.Contains("Please enter your year of birth.", app.ShownTexts);
                Assert.True(QFBase.IsOnScreen);
                // The lock is still up 0.2 seconds after the last digit and gone 0.4 seconds
                // later, which is why other tests wait 0.6 seconds after a right year.
                app.EnterYear(AdultYear).Wait(0.2f);
                Assert.True(QFParentsLockManager.IsActiveAndVisible, "A pass is reported only after a short wait.");
                app.Wait(0.4f);

                Assert.False(QFParentsLockManager.IsActiveAndVisible);
                Assert.Contains("Parents' Center", app.ShownTexts);
                Assert.Equal(["About", "Settings", "Support"], app.ServicesShown());
                // Multi-touch is off while the centre is open; the tests in which the lock closes
                // without a pass expect it to be on.
                Assert.False(Input.MultiTouchEnabled);
            }
        );

    [Fact]
    public void Five_wrong_years_close_the_lock_and_open_nothing() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                app.LaunchModules().TapParentsButton();
                // Too young, too old, not yet born, one year past the oldest, and this year.
                int[] wrong = [ChildYear, 1900, 2030, 1925, 2026];
                // The range takes the first four years and leaves 2026 for the fifth try, since
                // that one ends in a closed lock instead of emptied digits.
                foreach (int year in wrong[..4])
                {
                    // After 1.3 seconds the digits are empty again, so the next year starts from
                    // the first box.
                    app.EnterYear(year).Wait(1.3f);
                    Assert.True(QFParentsLockManager.IsActiveAndVisible);
                    Assert.All(Digits(app), digit => Assert.Equal("", digit));
                }

                app.EnterYear(wrong[4]).Wait(1.3f);
                Assert.True(QFParentsLockManager.IsActiveAndVisible, "The last shake is followed by the shrinking.");
                app.Wait(0.5f);
                Assert.False(QFParentsLockManager.IsActiveAndVisible);
                Assert.False(QFBase.IsOnScreen);
                Assert.DoesNotContain("Parents' Center", app.ShownTexts);
                Assert.True(Input.MultiTouchEnabled);
            }
        );

    [Fact]
    public void Escape_takes_back_digits_and_then_closes_the_lock_alone() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                // Three digits leave the fourth box empty, so there is no full year to judge yet.
                app.LaunchModules().TapParentsButton().EnterYear(198);
                Assert.Equal(["1", "9", "8", ""], Digits(app));
                // Two presses take back the 8 and the 9, and a third the 1. The lock stays open
                // even when empty, so closing it after three digits takes a fourth press.
                app.Tap(Key.Escape).Tap(Key.Escape);
                Assert.Equal(["1", "", "", ""], Digits(app));
                app.Tap(Key.Escape);
                Assert.True(QFParentsLockManager.IsActiveAndVisible);

                app.Tap(Key.Escape).Step();
                Assert.False(QFParentsLockManager.IsActiveAndVisible);
                Assert.False(QFBase.IsOnScreen);
                Assert.True(Input.MultiTouchEnabled, "The unopened centre must not close, nor hand back a setting.");
                Assert.True(app.Element("Parents").IsActiveInScene);

                // The centre is as before: its button opens it again.
                app.TapParentsButton().EnterYear(AdultYear).Wait(0.6f);
                Assert.Contains("Parents' Center", app.ShownTexts);
            }
        );

    [Fact]
    public void The_switched_off_lock_passes_at_once_and_shows_nothing_unless_forced()
    {
        using Device device = new() { Config = """{"runtime":{"baseInformationData":{"killParentsLock":true}}}""" };
        device.Run(
            EmptyScene,
            app =>
            {
                // The event and both callbacks write into this one list, so the check at the end
                // covers their order as well as their number.
                List<string> outcomes = [];
                QFParentsLockManager.OnParentsLockOpen += () => outcomes.Add("open");
                // Show accepts a callback with a status or one with a bool, and the written
                // parameter type picks between them.
                QFParentsLockManager.Show(
                    (QFParentsLockStatus status) => outcomes.Add($"{status.ParentLockType} {status.IsPassed}"),
                    QFMyCenterAccessPoints.OpenMyCenterButton
                );
                // No step lies between the call and this check, so the outcome must arrive while
                // Show is still running, and without the open event.
                Assert.Equal(["IsKilled True"], outcomes);
                Assert.False(QFParentsLockManager.IsActiveAndVisible);

                // ForceShow opens the panel in spite of the switch. Escape on its empty digits
                // then closes it, which is reported as not passed.
                QFParentsLockManager.ForceShow((bool passed) => outcomes.Add($"forced {passed}"), null);
                app.Wait(0.6f).Tap(Key.Escape).Step();
                Assert.Equal(["IsKilled True", "open", "forced False"], outcomes);
            }
        );
    }

    [Fact]
    public void A_panel_closed_from_inside_its_own_outcome_reports_once() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                List<bool> outcomes = [];
                List<bool> destroyed = [];
                QFParentsLockManager.OnParentsLockDestroy += destroyed.Add;
                QFParentsLockManager.Show(
                    (bool passed) =>
                    {
                        // The outcome is reported while the panel is still up, so this callback
                        // closes it from within its own report.
                        outcomes.Add(passed);
                        Assert.True(QFParentsLockManager.IsActiveAndVisible);
                        QFParentsLockManager.ForceClose();
                    },
                    null
                );
                // The first wait lets the panel come up before typing, the second lets the right
                // year be reported.
                app.Wait(0.6f).EnterYear(AdultYear).Wait(0.6f);

                // One entry in each list shows that the nested close brings no second outcome, and
                // that the destroy event still carries the pass.
                Assert.Equal([true], outcomes);
                Assert.Equal([true], destroyed);
                Assert.False(QFParentsLockManager.IsActiveAndVisible);
            }
        );

    [Fact]
    public void A_tall_screen_gets_the_tall_panel_with_the_same_keys()
    {
        using Device device = new() { ScreenSize = (720, 1280) };
        device.Run(
            EmptyScene,
            app =>
            {
                app.LaunchModules().TapParentsButton();
                // The canvas above a key bears the layout's name, which tells the panel for 720 by
                // 1280 from one for a wide screen.
                Assert.Equal("Portrait", app.Element("Key 1").GetInParents<Canvas>()!.Object.Name);
                app.EnterYear(AdultYear).Wait(0.6f);
                Assert.Contains("Parents' Center", app.ShownTexts);
            }
        );
    }

    [Fact]
    public void The_lock_asks_aloud_for_a_grown_up_in_the_apps_language_unless_sound_effects_are_off()
    {
        using Device device = new() { Language = "de" };
        device.Run(
            EmptyScene,
            app =>
            {
                QFParentsLockManager.Show((bool _) => { }, null);
                Recording asked = app.Listen(3);
                Assert.InRange(asked.AudibleSeconds, 2, 3);
                Assert.InRange(asked.Peak, 0.3f, 0.9f);
                QFParentsLockManager.ForceClose();

                // This lock is closed after 0.2 seconds, far short of the 2 seconds or more of
                // sound just measured, so the silence must come from closing it and not from the
                // voice reaching its end.
                QFParentsLockManager.Show((bool _) => { }, null);
                app.Wait(0.2f);
                QFParentsLockManager.ForceClose();
                Assert.True(app.Listen(0.5f).IsSilent, "A closed lock stops asking.");

                QF.GameSettings.QFGameSettingsProxy.Instance!.DoOnSettingChanged(
                    QF.GameSettings.QFGameSettingsProxySetting.SFX,
                    false
                );
                // The changed setting gets a frame to take hold before the lock is shown again.
                app.Step();
                QFParentsLockManager.Show((bool _) => { }, null);
                Assert.True(app.Listen(1).IsSilent);
            }
        );
    }

    /// <summary>
    /// Reads the boxes "Digit 1" to "Digit 4" from left to right, an empty box giving an empty
    /// string: 198 reads as 1, 9, 8 and nothing.
    /// </summary>
    private static List<string> Digits(App app) =>
        [.. Enumerable.Range(1, 4).Select(i => app.Element($"Digit {i}").GetInChildren<Text>()!.Value)];
}
