using System.Text.Json.Nodes;
using QF.Base.Language;
using QF.Base.ParentsLock;
using QF.Base.WebView;
using QF.GameSettings;
using QF.MyCenter.Core.UI;
using QF.MyCenter.Example;
using QF.WeChat;
using QF.WeChat.Core;
using QF.WeChat.Core.SDK;
using QFCommon;

namespace Haulworks.Tests;

public class ExampleTests
{
    [Fact]
    public void Every_sample_opens_from_the_menu_and_leads_back_and_the_samples_answer_the_hand() =>
        Play.Scene(
            Examples.Menu,
            app =>
            {
                app.Wait(0.5f);
                var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
                foreach ((string scene, string title) in Examples.SampleScenes)
                {
                    // Every entry of the menu must be whole on the screen, the last one too.
                    Rect entry = app.Element(title).RectTransform.ScreenRect;
                    // The far corner is pulled in by one pixel, so an entry that ends flush with
                    // the screen at (W, H) is tested at (W - 1, H - 1) and still counts as whole.
                    Assert.True(
                        screen.Contains(entry.Min) && screen.Contains(entry.Max - Vector2.One),
                        $"{title} lies at {entry}, beyond the screen {screen}."
                    );
                    // Back alone is not enough, since the loader may still be busy when the button
                    // appears; both must hold before the scene is touched.
                    app.Click(title)
                        .WaitUntil(() => Scenes.Find("Back") is not null && !Loader.IsLoading(), what: title);
                    // Back only shows that some sample opened. A root that belongs to the named
                    // scene shows that this title led to the right one.
                    Assert.NotNull(Scenes.Active.Roots.FirstOrDefault(root => root.Scene?.Name == scene));
                    if (scene == "example_drag3d")
                        DragTheFirstBlock(app);
                    if (scene == "example_gestures")
                    {
                        // The twist lifts both its fingers before it returns, so the pinch begins
                        // with none down and takes the scale it finds as its base.
                        TwistTheBlock(app);
                        PinchTheBlockFromOnePoint(app);
                    }
                    if (scene == "example_scrollers")
                        ScrollTheStrip(app);
                    if (scene == "example_promise")
                        LoadTheSprite(app);
                    if (scene == "example_dialogs")
                        AskTheDialogs(app);
                    if (scene == "example_centre")
                        FillTheCentre(app);
                    if (scene == "example_gamesettings")
                        ChangeTheGameSettings(app);
                    if (scene == "example_permissions")
                        AskForTheCamera(app);
                    // The next round looks for its title in the menu, so the menu has to be back
                    // and the loader idle first.
                    app.Click("Back").WaitUntil(() => Scenes.Find("Menu") is not null && !Loader.IsLoading());
                }
            }
        );

    [Fact]
    public void The_web_view_sample_opens_the_terms_page_turned_as_its_card_shows_and_turns_back()
    {
        // The fake browser is provided before the sample asks for one, so its pages and their
        // loads can be read instead of a real web view.
        using var device = new Device { Prepare = (host, _) => host.Provide<IWebBrowser>(new FakeBrowser()) };
        device.Run(
            Examples.Menu,
            app =>
            {
                var browser = FakeBrowser.Provided;
                app.Wait(0.5f)
                    .Click("Web view")
                    .WaitUntil(() => Scenes.Find("Status") is not null && !Loader.IsLoading());
                Text status = app.Element("Status").Require<Text>();

                (string Card, ScreenOrientation Shown)[] cards =
                [
                    ("Portrait", ScreenOrientation.Portrait),
                    ("Landscape", ScreenOrientation.LandscapeLeft),
                    ("As the app stands", ScreenOrientation.LandscapeLeft),
                ];
                foreach ((string card, ScreenOrientation shown) in cards)
                {
                    // The page count is tested first, so Latest is read only once a page exists.
                    app.Click(card)
                        .WaitUntil(() => browser.Pages.Count > 0 && browser.Latest.Loads.Count > 0, what: card);
                    // The fresh page must have loaded the address exactly once; a second load
                    // would make the list longer and fail here.
                    Assert.Equal([WebViewOrientationExample.Url], browser.Latest.Loads);
                    Assert.Equal(shown, Screen.Orientation);
                    app.Step();
                    Assert.Contains("the web view is showing the page", status.Value);

                    app.Click("Done").WaitUntil(() => !QFBaseWebView.IsOpen).Step();
                    // Checked after each card, not only at the end, so a portrait page has to give
                    // the app its landscape back before the next card is clicked.
                    Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.Orientation);
                    Assert.Equal("The app stands LandscapeLeft; the web view is closed.", status.Value);
                }
                // Three cards leave three pages, so each opening made a page of its own and none
                // was used again.
                Assert.Equal(3, browser.Pages.Count);
            }
        );
    }

    [Fact]
    public void The_wechat_sample_shows_the_follow_popup_signs_in_and_shares_and_says_when_wechat_is_missing()
    {
        using var backend = new StandInBackend();
        backend.Document["wechatData"] = WeChatFeature.Part(backend);
        JsonObject config = backend.Config;
        // The ids must be in the config before the device is made below, because the device gets
        // it as finished text.
        config["runtime"]!["weChatInformationData"] = new JsonObject
        {
            ["weChatAppID"] = "wx-sample-app",
            ["weChatTemplateID"] = "sample-template",
        };
        var helper = new FakeWeChatHelper();
        using var device = new Device
        {
            Config = config.ToJsonString(),
            Prepare = (host, _) =>
            {
                // The helper records what the sample asks of WeChat in Calls, and its Installed
                // flag plays the app being present or missing.
                host.Provide<IQFWeChatSDKHelper>(helper);
                // Enabled while the device is prepared, so that the ids logged as the sample
                // launches can be found in the log lines.
                QFLogger.Enable(typeof(ExampleTests));
            },
        };
        device.Run(
            Examples.Menu,
            app =>
            {
                app.Wait(0.5f)
                    .Click("WeChat")
                    .WaitUntil(() => Scenes.Find("WeChat") is not null && !Loader.IsLoading());
                app.WaitUntil(() => app.Logged("sample-template") > 0, what: "the launch");
                // The two ids, each on a line of its own and with no tag before it.
                List<string> lines = [.. app.LogLines];
                int appId = lines.FindIndex(line => line.Trim() == "wx-sample-app");
                // FindIndex gives -1 when no line is exactly the app id; the first half of the
                // test then stops the look at the following line, and the whole log becomes the
                // failure message.
                Assert.True(appId >= 0 && lines[appId + 1].Trim() == "sample-template", string.Join('\n', lines));

                app.Click("Follow popup").WaitForFollowPopup();
                app.Click("Close").WaitUntil(() => !WeChatPlay.FollowPopupIsUp()).Wait(0.5f);

                app.Click("Sign in");
                Assert.Equal("AuthLogin", helper.Calls[^1]);
                // The fake only notes the AuthLogin call and the test plays WeChat's answer
                // itself, by handing a code to the listener. One "Hello" in the log then shows
                // that the sign-in went through.
                QFWeChat.Instance.SDKManager!.Listener!.OnAuthLoginAcceptedCallback("code-1");
                Assert.Equal(1, app.Logged("Hello"));

                // The sample logs whether WeChat is installed as an error, so the error is
                // announced before the click that causes it.
                app.ExpectError("Is WeChat Installed: True");
                app.Click("Share a picture");
                Assert.Equal("ShareImageUrlToFriend " + QFWeChatExample.ImageUrl, helper.Calls[^1]);

                // Without WeChat nothing is shared, and a sign-in ends in the notice that it is missing.
                helper.Installed = false;
                // Taken after the successful share, so that the same count at the end proves that
                // neither the share nor the sign-in reached the helper.
                int calls = helper.Calls.Count;
                app.ExpectError("Is WeChat Installed: False");
                app.Click("Share a picture").Click("Sign in").WaitForSmallPopup();
                // The expected notice is looked up through the language manager, so the check does
                // not depend on the wording of one language.
                Assert.Contains(
                    QFBaseLanguageManager.Instance.GetModuleLocalizedText(
                        QFWeChat.ClassName,
                        QFWeChatCustomPopupConstStrings.WeChatNotInstalled
                    ),
                    app.ShownTexts
                );
                Assert.Equal(calls, helper.Calls.Count);
                // Still the one greeting from the first sign-in; a second would mean that signing
                // in had worked without WeChat.
                Assert.Equal(1, app.Logged("Hello"));
            }
        );
    }

    /// <summary>
    /// Grabs the block at its projected screen point, so the press lands on it wherever the camera
    /// stands. A drag of 120 pixels along the screen's Y must carry it more than 3 units along Z.
    /// </summary>
    private static void DragTheFirstBlock(App app)
    {
        Transform block = Scenes.Find("Slides")!.Transform;
        Vector3 start = block.Position;
        app.Drag(Camera.Main.WorldToScreenPoint(start).XY, new(0, 120), seconds: 0.5f).Wait(0.5f);
        Assert.True(block.Position.Z > start.Z + 3, $"The block went from {start} to {block.Position}");
    }

    /// <summary>
    /// Compares the strip with the finger in screen pixels, first within its range and then pulled
    /// past its left end. The second part relies on the first having left the strip's left end off
    /// the screen.
    /// </summary>
    private static void ScrollTheStrip(App app)
    {
        Transform strip = Scenes.Find("Strip")!.Transform;
        float halfWidth = strip.Object.Require<BoxCollider>().Size.X / 2;
        // Only X is replaced, so the point keeps the strip's own height and depth and the
        // perspective is right for it.
        float ScreenX(float worldX) => Camera.Main.WorldToScreenPoint(strip.Position with { X = worldX }).X;
        (float Left, float Right) Edges()
        {
            (float a, float b) = (ScreenX(strip.Position.X - halfWidth), ScreenX(strip.Position.X + halfWidth));
            // Sorted, because the end with the larger world X may be the one further left on the
            // screen, depending on how the camera faces.
            return (Math.Min(a, b), Math.Max(a, b));
        }

        // Inside its ends the strip goes with the finger.
        float start = ScreenX(strip.Position.X);
        Vector2 finger = new(640, Camera.Main.WorldToScreenPoint(strip.Position).Y);
        app.Press(finger).MoveTo(finger - new Vector2(150, 0), seconds: 1);
        // One to one: 150 pixels of finger must give 150 pixels of strip, give or take 2.
        Near.Equal(start - 150, ScreenX(strip.Position.X), within: 2);
        app.Release().Wait(2);

        // Past its left end it lags behind, and once let go it springs back until that end meets the edge of the view.
        (float left, _) = Edges();
        float before = ScreenX(strip.Position.X);
        // Here left is negative, so -left is the way to the edge of the view and 240 is the pull
        // beyond it. With left at -300 the finger goes 540 pixels and the strip must go 340 to
        // 380, so only 40 to 80 of the extra 240 show.
        app.Press(finger).MoveTo(finger + new Vector2(-left + 240, 0), seconds: 1);
        float moved = ScreenX(strip.Position.X) - before;
        Assert.InRange(moved, -left + 40, -left + 80);
        app.Release().Wait(3);
        Near.Equal(0, Edges().Left, within: 1.5f);
        // With the left end at the edge, the right end must lie past the other side, so no gap
        // shows.
        Assert.True(Edges().Right > Screen.Width, $"The strip's right end is at {Edges().Right}.");
    }

    private static void LoadTheSprite(App app)
    {
        app.Click("Load the sprite").WaitUntil(() => app.Logged("Sprite is loaded") > 0, what: "the sprite");
        // The success line alone could hide a failed lookup along the way, so the log must also be
        // free of this one.
        Assert.Equal(0, app.Logged("Could not find asset"));
    }

    /// <summary>
    /// Goes through the parents' lock to the settings page and uses one entry of each kind: a
    /// button, a switch and a selector. The selector is first seen at Medium, so choosing High is a
    /// real change.
    /// </summary>
    private static void ChangeTheGameSettings(App app)
    {
        // The centre opens by itself, behind its lock, once the game's entries are in.
        app.WaitUntil(() => QFParentsLockManager.IsActiveAndVisible, what: "the lock").Wait(0.6f);
        app.EnterYear(ParentsPlay.AdultYear).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
        app.Click("Settings").Step();
        Assert.Equal(
            "Medium",
            app.Element(QFGameSettingsExample.EyeProtectionId).Require<QFGameSettingsMultiOptionButton>().CurrentSetting
        );
        // Logging is on only for these taps, and each line must then appear exactly once, so a tap
        // that is handled twice fails as well.
        QFLogger.Enable(typeof(ExampleTests));
        app.Click("ResetProgress").Click("Vegetarian");
        // The selector is the last entry, below the page's fold.
        InputFeed.MoveMouse(app.Element("Scroll").ScreenCentre);
        // The wheel acts on what lies under the mouse, hence the move before it; the two frames
        // after it let the page scroll before High is clicked.
        InputFeed.TurnWheel(-10);
        app.Step(2).Click("High").Step();
        QFLogger.Disable(typeof(ExampleTests));
        Assert.Equal(1, app.Logged("Tapped ResetProgress"));
        Assert.Equal(1, app.Logged("Vegetarian is on"));
        Assert.Equal(1, app.Logged("Eye Protection is option 3"));
        // Backs out one level at a time, with a frame between, so that the caller can reach Back.
        app.Tap(Key.Escape).Step().Tap(Key.Escape).Step();
    }

    /// <summary>
    /// The order matters: the camera has to be seen as not granted but open to asking before it is
    /// asked for, and as granted only after OK. The microphone is refused, to cover the other
    /// answer.
    /// </summary>
    private static void AskForTheCamera(App app)
    {
        Text answer = app.Element("Answer").Require<Text>();
        app.Step(2).Click("Has camera");
        Assert.Equal("Has Permission Camera ----> False", answer.Value);
        app.Click("Can ask for camera");
        Assert.Equal("Can Request Permission Camera ----> True", answer.Value);
        app.Click("Ask for camera").Step(2).Click("OK").Step(2);
        Assert.Equal("Permission----> CAMERA Result: OnAuthorized", answer.Value);
        app.Click("Has camera");
        Assert.Equal("Has Permission Camera ----> True", answer.Value);
        app.Click("Ask for microphone").Step(2).Click("Cancel").Step(2);
        Assert.Equal("Permission----> RECORD_AUDIO Result: OnDenied", answer.Value);
    }

    private static void FillTheCentre(App app)
    {
        // The pattern fails on a missing button as well as on a disabled one, so this waits for
        // both to be put right.
        app.WaitUntil(() => Scenes.Find<OpenCenterButton>() is { _button.Interactable: true });
        // Both removals come before the test has added anything, and the cards added afterwards
        // must still be numbered from 1.
        app.Click("Remove a card").Click("Remove a big one");
        for (int card = 0; card < 3; card++)
            app.Click("Add a card");
        app.Click("Add a big one").TapParentsButton().EnterYear(ParentsPlay.AdultYear);
        app.WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
        Assert.Equal(
            ["About", "Settings", "Support", "Small Placeholder 1", "Small Placeholder 2", "Small Placeholder 3"],
            app.ServicesShown()
        );
        // The small cards get rising order numbers as they are added, which keeps them behind one
        // another in the row.
        Assert.Equal(
            [90, 91, 92],
            Scenes.Find<QFMyCenterExample>()!.SecondaryExamples.Select(sample => OrderOf(sample.ID))
        );

        app.Click("Small Placeholder 2").Step();
        Assert.Equal("Small Placeholder 2", app.Element("Name").Require<Text>().Value);
        app.Click("Close").Step().Click("Big Placeholder 1").Step();
        Assert.Equal("Big Placeholder 1", app.Element("Name").Require<Text>().Value);
        // Escape leaves the centre, so that the sample's own buttons, and later Back, can be
        // clicked.
        app.Click("Close").Step().Tap(Key.Escape).Step().Click("Remove a card").Step();
        Assert.DoesNotContain("Small Placeholder 3", app.ShownTexts);

        // Single throws if the id is missing or registered twice, so each card must be there
        // exactly once.
        static int OrderOf(string id) =>
            Scenes.Find<SecondaryServiceObjectController>()!.ServiceObjects.Single(service => service.ID == id).Order;
    }

    /// <summary>
    /// Each answer is read from the same label, so neighbouring steps expect different texts; a
    /// click that did nothing would leave the old text and fail.
    /// </summary>
    private static void AskTheDialogs(App app)
    {
        InputField amount = Scenes.Find("Amount")!.Require<InputField>();
        Text answer = Scenes.Find("Answer")!.Require<Text>();

        app.Click("Action sheet");
        // With the amount the scene starts with, the sheet ends at Option 2, and it has no Cancel
        // until the choice is switched on below.
        Assert.Contains("Option 2", app.ShownTexts);
        Assert.DoesNotContain("Option 3", app.ShownTexts);
        Assert.DoesNotContain("Cancel", app.ShownTexts);
        app.Click("Option 1");
        Assert.Equal("User selected: Option 1", answer.Value);

        app.Click("Offer a cancel choice").Click("Action sheet").Click("Cancel");
        Assert.Equal("User cancelled", answer.Value);
        app.Click("Popup").Click("ok");
        Assert.Equal("User Accepted", answer.Value);
        app.Click("Popup").Click("Cancel");
        Assert.Equal("User Cancelled", answer.Value);

        // An answer that comes on another thread changes the label on the main one.
        var demo = Scenes.Find("Dialogs")!.Require<QFNativeUtilityDemo>();
        // Option 1 is the accepting answer, and the label still reads "User Cancelled" from the
        // step before. Join makes sure the call has ended, so the unchanged label shows that the
        // answer waits for the next frame.
        var worker = new Thread(() => demo.OnUserSelectedPopupOption(1));
        worker.Start();
        worker.Join();
        Assert.Equal("User Cancelled", answer.Value);
        app.Step();
        Assert.Equal("User Accepted", answer.Value);

        // An amount that is not a whole number of zero or more asks nothing, and an empty one not even the popup,
        // which has no use for it.
        foreach (string wrong in (string[])["-1", "abc", "2.5", "99999999999", ""])
        {
            // 99999999999 is a whole number but exceeds the int limit of 2147483647. The empty
            // text comes last on purpose: it is still in the field when Popup is clicked after the
            // loop.
            amount.Value = wrong;
            app.Click("Action sheet");
            Assert.DoesNotContain("Option 0", app.ShownTexts);
        }
        app.Click("Popup");
        Assert.DoesNotContain("ok", app.ShownTexts);

        // The picker lists the gallery's pictures and nothing else, and the pick is written to the log.
        string pictures = Path.Combine(Host.Current.DataFolder, "Pictures");
        Directory.CreateDirectory(pictures);
        File.WriteAllBytes(Path.Combine(pictures, "digger.png"), [1]);
        File.WriteAllText(Path.Combine(pictures, "notes.txt"), "");
        // The pick is logged as an error, so it is announced before the click; the text file
        // beside the picture must not be offered.
        app.ExpectError("Selected image : " + Path.Combine(pictures, "digger.png"));
        app.Click("Pick a picture");
        Assert.DoesNotContain("notes.txt", app.ShownTexts);
        app.Click("digger.png");
    }

    /// <summary>
    /// The pinch starts at some distance that the test does not know in advance, so it finds that
    /// distance by watching the scale, then checks growth and shrinking against it.
    /// </summary>
    private static void PinchTheBlockFromOnePoint(App app)
    {
        Transform block = Scenes.Find("Block")!.Transform;
        var middle = new Vector2(640, 360);
        Vector3 before = block.LocalScale;
        // Moves both fingers evenly about the middle and lets one frame pass, so every distance is
        // seen by the scene.
        void Spread(float apart)
        {
            InputFeed.MoveFinger(0, middle - new Vector2(apart / 2, 0));
            InputFeed.MoveFinger(1, middle + new Vector2(apart / 2, 0));
            app.Step();
        }

        // Both fingers land on one point, as the simulated pair does, and part.
        InputFeed.FingerDown(0, middle);
        InputFeed.FingerDown(1, middle);
        app.Step();
        // A frame at distance zero, where a scale worked out as a ratio of distances would have
        // nothing to divide by.
        Spread(0);
        float start = 0;
        for (float apart = 4; apart <= 400; apart += 4)
        {
            Spread(apart);
            // Keeps the last distance before the scale moved. If it first changes at 44, start is
            // 40, and at 400 the block must have gained 400 / 40 - 1 = 9 on each axis.
            if (start == 0 && block.LocalScale != before)
                start = apart - 4;
        }
        Vector3 spread = block.LocalScale;
        // Closes to exactly the starting distance, where the ratio is 1 and the block must have
        // its old scale again.
        for (float apart = 396; apart >= start; apart -= 4)
            Spread(apart);
        InputFeed.FingerUp(0, middle);
        InputFeed.FingerUp(1, middle);
        app.Step();

        // It grows by the share of the distance at which the pinch began, and shrinks back as the fingers close.
        Assert.True(start > 0, "The pinch began before the fingers had parted.");
        Near.Equal(before + new Vector3(400 / start - 1), spread, within: 0.1f);
        Near.Equal(before, block.LocalScale, within: 0.01f);
    }

    /// <summary>
    /// Turns two fingers about the middle in nine steps of 5 degrees. Both stay 100 pixels from it,
    /// so their distance does not change and only the turn can act. The 45 degrees must arrive as
    /// about -45 on the block's Y axis; DeltaAngle reads 315 as -45.
    /// </summary>
    private static void TwistTheBlock(App app)
    {
        Transform block = Scenes.Find("Block")!.Transform;
        var middle = new Vector2(640, 360);
        InputFeed.FingerDown(0, middle - new Vector2(100, 0));
        InputFeed.FingerDown(1, middle + new Vector2(100, 0));
        app.Step();
        for (int degrees = 5; degrees <= 45; degrees += 5)
        {
            Vector2 arm = Curves.OnCircle(degrees) * 100;
            InputFeed.MoveFinger(0, middle - arm);
            InputFeed.MoveFinger(1, middle + arm);
            app.Step();
        }
        InputFeed.FingerUp(0, middle);
        InputFeed.FingerUp(1, middle);
        app.Step();
        // Fingers that turn anticlockwise on the screen turn the block so, as seen from above.
        Assert.InRange(Maths.DeltaAngle(0, block.EulerAngles.Y), -50, -40);
    }
}
