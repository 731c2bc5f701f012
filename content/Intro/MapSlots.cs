/*
 * Builds the panel on which the player picks a map. Build makes one slot for each map id, adds the
 * Back and delete buttons, and hangs them all on a panel that starts above the screen. It returns
 * the controller that holds them, whose object the intro puts on its own screen and whose
 * reference it gives to the interface controller.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Six map slots in the sky, each a card with its house's picture, and Back and delete buttons above them.</summary>
public static class MapSlots
{
    /// <summary>
    /// Follows the list of map ids, but the layout in Slot is centred for two rows of three; a
    /// seventh id would start a third row below them.
    /// </summary>
    public static readonly int Count = HwDataManager.MapIds.Count;

    private const float SlotWidth = 440;
    private const float SlotHeight = 340;
    private const float Gap = 60;
    /// <summary>
    /// Serves as both the panel's starting height and the controller's hidden position, so the
    /// panel begins exactly where the controller hides it.
    /// </summary>
    private const float HiddenHeight = 1100;

    private static readonly Color Delete = Palette.Poppy;

    public static HwMapSelectionController Build()
    {
        // The order of the ids is kept, so the button at index i stands for the map id at index i.
        HwMapSelectionButton[] slots = [.. Enumerable.Range(0, Count).Select(Slot)];
        var back = new HwUIIntroBasicButton { pressedSoundName = HwSoundsNameUI.Back_Button };
        back.OnRoundButton("Back", "Icons/Back", GameInterface.Blue, size: 150, pictogramScale: 0.55f)
            .Object.At(Align.TopLeft, GameInterface.Inset, -GameInterface.Inset);
        var delete = new HwMapSelectionDeleteButton
        {
            deleteModeSprite = RoundButton.Disc(Delete.Darker(0.15f), pressed: true),
        };
        delete
            .OnRoundButton("Delete", "Intro/Trash", Delete, size: 150, pictogramScale: 0.55f)
            .Object.At(Align.TopRight);
        // It slides in from the right at an unchanged height: x goes from two insets beyond the
        // corner to one inset within it. The positions are given here, which is why At above names
        // only the corner.
        delete.Sliding(
            from: new(GameInterface.Inset * 2, -GameInterface.Inset),
            to: new(-GameInterface.Inset, -GameInterface.Inset)
        );

        SceneObject panel = Ui.Element("Map selection")
            .Filling()
            .Holding(back.Object, delete.Object)
            .Holding(slots.Select(slot => slot.Object));
        // Out of sight above the screen until the camera rises to it, and for good before the tutorial is done.
        panel.RectTransform.AnchoredPosition = new(0, HiddenHeight);
        return panel.Add(
            new HwMapSelectionController
            {
                buttons = slots,
                backButton = back,
                deleteButton = delete,
                hideYPosition = HiddenHeight,
            }
        );
    }

    private static HwMapSelectionButton Slot(int index)
    {
        (int column, int row) = (index % 3, index / 3);
        Sprite empty = Art.Load("Intro/EmptySlot");
        SceneObject thumbnail = Ui.Picture("Thumbnail", empty).Sized(SlotWidth - 40, SlotHeight - 40);
        // The picture fills its 400 by 300 box even if its own proportions differ.
        thumbnail.Require<Image>().PreserveAspect = false;
        // Starts hidden and goes to the button as its delete mode object. It juts out 10 beyond
        // the card's corner.
        SceneObject badge = Ui.Picture("Delete mark", RoundButton.Disc(Delete))
            .Sized(110, 110)
            .At(Align.TopRight, 10, 10)
            .Holding(Ui.Picture("Cross", Art.Load("Icons/Close")).Sized(44, 44))
            .LettingThrough()
            .Hidden();
        SceneObject face = Ui.Card("Face").Filling().LettingThrough().Holding(thumbnail, badge);
        // The slot itself takes the presses, while the face and the badge let them through. Squash
        // works on the face alone, so the area that can be pressed keeps its size.
        SceneObject slot = Ui.Element($"Slot {index + 1}")
            .Sized(SlotWidth, SlotHeight)
            .At(Align.Center, (column - 1) * (SlotWidth + Gap), (0.5f - row) * (SlotHeight + Gap) - 70)
            .With(new HitArea(), new Button(), new PointerEvents(), new Squash { face = face.Transform, amount = 0.6f })
            .Holding(face);
        return slot.Add(
            new HwMapSelectionButton
            {
                id = HwDataManager.MapIds[index],
                thumbnailImage = thumbnail.Require<Image>(),
                noDataSprite = empty,
                defaultThumbnailSprite = Art.Load("Intro/HouseSlot"),
                deleteModeObject = badge,
            }
        );
    }
}
