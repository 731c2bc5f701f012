/*
 * Checks the six save slots reached from the splash: what each shows, how one is opened or
 * deleted, and where they sit on the screen. Most cases first let IntroPlay.SaveOneHouse fill slot
 * 1 and finish the tutorial, then start a second run on the same device and go to the slots. The
 * house and its picture are separate files in the data folder, and the tests compare or alter them
 * between runs to see how the slots respond.
 */
using Haulworks.Game;
using QFCommon;

namespace Haulworks.Tests;

public sealed class SlotTests
{
    [Fact]
    public void After_the_tutorial_the_slots_show_their_houses_and_an_empty_one_builds_the_prebuilt_house_alone()
    {
        using var device = new Device();
        string first = IntroPlay.SaveOneHouse(device);
        // House and picture are joined into one array, so the single comparison at the end covers
        // both files.
        byte[] firstFiles = [.. File.ReadAllBytes(first), .. File.ReadAllBytes(first + HwDataManager.ThumbnailSuffix)];

        device.Run(
            null,
            app =>
            {
                app.ToSlots();
                HwMapSelectionButton[] slots = Scenes.Find<HwMapSelectionController>()!.buttons;
                Assert.Equal(6, slots.Length);
                // SaveOneHouse wrote only the first map, so just the first of the six flags may be
                // set.
                Assert.Equal([true, false, false, false, false, false], slots.Select(slot => slot.HasSaveData));
                Assert.NotSame(slots[0].noDataSprite, slots[0].thumbnailImage.Sprite);
                Assert.Same(slots[1].noDataSprite, slots[1].thumbnailImage.Sprite);

                app.Click("Slot 2")
                    .WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                Assert.Equal("Map_02", HwDataManager.Instance.CurrentMapInfo!.ID);
                app.Settle().Wait(1);
                Assert.True(app.BlocksOnGrid > 0);
            }
        );
        string second = Path.Combine(device.DataFolder, "SaveData", "Map_02");
        // The test itself never asks for a save in slot 2; by the end of the run the game must
        // have written both files on its own.
        Assert.True(File.Exists(second) && File.Exists(second + HwDataManager.ThumbnailSuffix));
        byte[] firstFilesAfter =
        [
            .. File.ReadAllBytes(first),
            .. File.ReadAllBytes(first + HwDataManager.ThumbnailSuffix),
        ];
        // Byte equality shows that playing slot 2 did not even rewrite slot 1 with different
        // content.
        Assert.Equal(firstFiles, firstFilesAfter);
    }

    /// <summary>A save without a picture cannot be deleted from here; one whose picture is damaged still can.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_slot_whose_picture_is_missing_or_damaged_shows_a_drawn_house(bool damaged, bool deletable)
    {
        using var device = new Device();
        string picture = IntroPlay.SaveOneHouse(device) + HwDataManager.ThumbnailSuffix;
        // Only the picture is touched and the house file stays in place. A slot therefore counts
        // as holding a save by its picture file being there, whether or not that can be read.
        if (damaged)
            File.WriteAllText(picture, "not a picture");
        else
            File.Delete(picture);
        device.Run(
            null,
            app =>
            {
                app.ToSlots();
                HwMapSelectionController selection = Scenes.Find<HwMapSelectionController>()!;
                HwMapSelectionButton slot = selection.buttons[0];
                // This is the drawn house, a different sprite from the noDataSprite that an empty
                // slot shows.
                Assert.Same(slot.defaultThumbnailSprite, slot.thumbnailImage.Sprite);
                Assert.Equal(deletable, slot.HasSaveData);
                // No other slot holds a save, so whether the delete button shows hangs on this
                // slot alone.
                Assert.Equal(deletable, selection.deleteButton.IsShowing);
            }
        );
    }

    [Fact]
    public void Deleting_a_slot_removes_both_its_files_and_opens_nothing()
    {
        using var device = new Device();
        string saved = IntroPlay.SaveOneHouse(device);
        device.Run(
            null,
            app =>
            {
                app.ToSlots();
                HwMapSelectionController selection = Scenes.Find<HwMapSelectionController>()!;
                app.Click("Delete").Wait(0.1f);
                Assert.True(selection.buttons[0].InDeleteMode);
                // Slot 2 is empty, so delete mode must pass it over.
                Assert.False(selection.buttons[1].InDeleteMode);

                // In delete mode the same tap that would otherwise open the house removes it, so
                // the checks below also make sure that no load began and the splash scene is still
                // active.
                app.Click("Slot 1").Wait(1);
                Assert.False(File.Exists(saved) || File.Exists(saved + HwDataManager.ThumbnailSuffix));
                Assert.False(Loader.IsLoading());
                Assert.Equal(HwSceneNames.SplashScreen, Scenes.Active.Name);
                // With the last save gone there is nothing left to delete, so the mode ends and
                // its button goes away.
                Assert.False(selection.InDeleteMode || selection.deleteButton.IsShowing);
                Assert.Same(selection.buttons[0].noDataSprite, selection.buttons[0].thumbnailImage.Sprite);

                // The back key leaves delete mode first, and the camera goes down to where it rose from.
                float splashHeight = HwIntro.Instance!.introCamera.splashScreenCenterPosition;
                app.Click("Delete").Wait(0.1f).Tap(Key.Escape).Wait(2.5f);
                Assert.False(selection.InDeleteMode);
                Assert.True(HwIntro.Instance.IsOnViewingCenter);
                Assert.Equal(splashHeight, HwIntro.Instance.introCamera.Transform.Position.Y, 0.01f);
                // Opening the slot now starts a load, which shows that a tap is no longer taken as
                // a deletion.
                app.Click("Start").Wait(2.3f).Click("Slot 1").WaitUntil(() => Loader.IsLoading(), seconds: 1);
            }
        );
    }

    /// <summary>A canvas taller than the one the intro was laid out for must not show the slots over the splash.</summary>
    [Theory]
    [InlineData(720, 1280, true)]
    [InlineData(720, 1280, false)]
    [InlineData(1280, 720, true)]
    public void The_slots_stay_above_the_screen_until_the_camera_rises_and_then_all_six_are_on_it(
        int width,
        int height,
        bool tutorialDone
    )
    {
        using Device device = new() { ScreenSize = (width, height) };
        // The choice decides what the start button does: with the tutorial done it raises the
        // camera to the slots, otherwise it opens the tutorial. That is why the second case stops
        // after the first check.
        if (tutorialDone)
            IntroPlay.SaveOneHouse(device);
        else
            device.Unused();
        device.Run(
            null,
            app =>
            {
                app.ToStartButton();
                HwMapSelectionController panel = Scenes.Find<HwMapSelectionController>()!;
                Rect screen = new(0, 0, Screen.Width, Screen.Height);
                SceneObject[] parts = [.. panel.buttons.Select(slot => slot.Object), panel.backButton.Object];
                // The splash is showing, so none of the six slots nor the back button may reach
                // into the screen, even partly.
                Assert.All(parts, part => Assert.False(Overlaps(part.RectTransform.ScreenRect, screen), part.Name));
                if (!tutorialDone)
                    return;

                app.Click("Start").Wait(2.3f);
                // Stricter than the opposite of the check above: each rectangle must lie wholly
                // inside the screen, edges included, and not merely touch or overlap it.
                Assert.All(
                    parts,
                    part =>
                        Assert.True(
                            part.RectTransform.ScreenRect is var rect
                                && rect.Min.X >= 0
                                && rect.Min.Y >= 0
                                && rect.Max.X <= screen.Width
                                && rect.Max.Y <= screen.Height,
                            part.Name
                        )
                );
            }
        );
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: a part
    /// starting at 720 on a screen 720 high counts as off it.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
