using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>
/// The drawer of vehicles at the top right. Closed, it is a round dish that holds the active vehicle's button, with the
/// first slot hidden beneath that; open, its last slot is where the dish was.
/// </summary>
internal static class SelectionPanel
{
    private const float ButtonSize = 144;
    private const float Spacing = 168;
    private const float Radius = 94;

    /// <summary>How far down from the window's top the drawer reaches, open or closed.</summary>
    internal const float Reach = GameInterface.Inset + Radius;
    private const float ArrowSize = 144;
    private const float SlideSeconds = 0.5f;

    /// <summary>Long enough for a child to look along the whole row before choosing.</summary>
    private const float StaysOpenSeconds = 7;

    public static HWUIVehicleSelectionPanel Build(out HwUISwitchVehicleButton[] buttons)
    {
        VehicleRecord[] order = [.. Fleet.InTheDrawer];
        buttons = [.. order.Select(SwitchButton)];
        HWUIVehicleSelectionPanelButtonPoint[] slots =
        [
            .. buttons.Select(button =>
                Slot(Ui.Element("Slot").At(Align.Center, Spacing).Holding(Socket(), button.Object))
            ),
        ];
        HWUIVehicleSelectionPanel.VehicleSelectionButtonPredefiendPosition[] homes =
        [
            .. order.Zip(
                slots,
                (vehicle, slot) =>
                    new HWUIVehicleSelectionPanel.VehicleSelectionButtonPredefiendPosition(vehicle.Type, slot)
            ),
        ];
        HWUIVehicleSelectionPanelButtonPoint dish = Slot(Ui.Element("Active slot").At(Align.Right, -Radius));

        // Closed, a press on the active vehicle opens the drawer too.
        (Vector2 At, Vector2 Size) opens = (
            new(Radius - ArrowSize * 0.6f, 0),
            new(2 * Radius + ArrowSize * 1.2f, 2 * Radius)
        );
        (Vector2 At, Vector2 Size) closes = (new(-ArrowSize * 0.6f, 0), new(ArrowSize * 1.3f, 2 * Radius));
        SceneObject toggle = Ui.Element("Toggle")
            .Sized(opens.Size.X, opens.Size.Y)
            .At(Align.Left, opens.At.X)
            .With(new HitArea());
        SceneObject arrow = Arrow(out Transform face);
        float openWidth = 2 * (Radius + Spacing / 2 * (buttons.Length - 1));
        SceneObject guard = Ui.Element("Slide guard")
            .Sized(openWidth, 2 * Radius)
            .At(Align.Right)
            .Pivoted(Align.Right)
            .With(new HitArea(), new PointerEvents());

        // The drawer listens for presses only so that one between two buttons does not reach the toggle.
        SceneObject drawer = Ui.Element("Drawer")
            .Sized(2 * Radius, 2 * Radius)
            .At(Align.Center, -Radius)
            .Holding(
                guard,
                Ui.Panel("Shadow", Palette.Ink.WithAlpha(0.18f), Radius).Filling(new(Top: 8, Bottom: -8)),
                Ui.Panel("Tray", Color.White.WithAlpha(0.92f), Radius - 2)
                    .Filling()
                    .With(new PointerEvents())
                    .Holding(Window(slots)),
                dish.Object,
                arrow,
                toggle
            );

        var panel = new HWUIVehicleSelectionPanel
        {
            panelTransform = drawer.RectTransform,
            buttonSprite = arrow.RectTransform,
            inputTransform = toggle.RectTransform,
            inputTransformOpenPos = opens.At,
            inputTransformOpenedRectSize = opens.Size,
            inputTransformClosedPos = closes.At,
            inputTransformClosedRectSize = closes.Size,
            activeButtonPoint = dish,
            buttonPoints = slots,
            predefiendButtonPositions = homes,
            tutorialPredefinedPositions = homes[..4],
            distanceBetweenPoints = Spacing,
            closedXPos = -Radius,
            minOpenSize = -Radius,
            extraOpenSizePerButton = -Spacing / 2,
            openCloseSpeed = SlideSeconds,
            autoCloseDelay = StaysOpenSeconds,

            // The active button must not settle on its slot before that has come to rest.
            buttonMoveSpeedOnPoint = SlideSeconds + 0.04f,
        };
        guard.Add(new SlideGuard { drawer = panel });
        return Ui.Element("Selection")
            .At(Align.TopRight)
            .With(new Button(), new PointerEvents(), new Squash { face = face })
            .Holding(drawer)
            .Add(
                panel.Sliding(
                    from: new(4 * Radius, -GameInterface.Inset),
                    to: new(Radius - GameInterface.Inset, -GameInterface.Inset)
                )
            );
    }

    /// <summary>What shows of the slots. It ends short of the tray, where the second one's rim and shadow would peep in.</summary>
    private static SceneObject Window(HWUIVehicleSelectionPanelButtonPoint[] slots) =>
        Ui.Element("Window")
            .Filling(new(Right: 10))
            .With(new Mask())
            .Holding(Ui.Element("Slots").At(Align.Left, Radius - Spacing).Holding(slots.Select(slot => slot.Object)));

    /// <summary>
    /// The dent in the tray that a slot's button sits in. It shows only while the button is away: in the tutorial, where
    /// the drawer stands open for four and hands them out one by one, it keeps the empty part from looking unfinished.
    /// </summary>
    private static SceneObject Socket()
    {
        float side = ButtonSize * RoundButton.DiscScale;
        return Ui.Picture(
                "Socket",
                Art.Draw(
                    200,
                    200,
                    $"""
                    <circle cx="100" cy="100" r="64" fill="{Palette.Ink.Svg()}" opacity="0.12"/>
                    <circle cx="100" cy="105" r="58" fill="#fff" opacity="0.6"/>
                    <circle cx="100" cy="102" r="44" fill="none" stroke="{Palette.Ink.Svg()}" stroke-opacity="0.16" stroke-width="6" stroke-dasharray="13 11" stroke-linecap="round"/>
                    """
                )
            )
            .Sized(side, side)
            .LettingThrough();
    }

    private static HWUIVehicleSelectionPanelButtonPoint Slot(SceneObject element) =>
        element.Add(new HWUIVehicleSelectionPanelButtonPoint());

    private static HwUISwitchVehicleButton SwitchButton(VehicleRecord vehicle)
    {
        HwUISwitchVehicleButton button = new HwUISwitchVehicleButton { targetVehicle = vehicle.Type }.OnRoundButton(
            $"Choose {vehicle.Type}",
            $"Vehicles/{vehicle.Type}",
            vehicle.Paint.Lighter(0.5f),
            ButtonSize,
            pictogramScale: 0.74f
        );
        button.particlePlayer = GameInterface.Sparkles(
            button.Object,
            HwParticleEnum.General_VehicleButtonHint,
            ButtonSize
        );
        return button;
    }

    /// <summary>Drawn pointing the way that closes, and mirrored because the drawer starts closed.</summary>
    private static SceneObject Arrow(out Transform face)
    {
        SceneObject disc = Ui.Picture("Face", RoundButton.Disc(GameInterface.Blue))
            .Sized(ArrowSize * RoundButton.DiscScale, ArrowSize * RoundButton.DiscScale)
            .Holding(Ui.Picture("Pictogram", Art.Load("Controls/Chevron")).Sized(ArrowSize / 2, ArrowSize / 2));
        face = disc.Transform;
        SceneObject arrow = Ui.Element("Arrow").At(Align.Left, -ArrowSize * 0.55f).LettingThrough().Holding(disc);
        arrow.Transform.LocalScale = new(-1, 1, 1);
        return arrow;
    }

    /// <summary>
    /// While the drawer slides, its buttons slide away under a finger that aimed at them and take no press. This keeps
    /// such a tap, over the whole width that the drawer sweeps, from the map beneath, where it would choose whichever
    /// vehicle stands there.
    /// </summary>
    private sealed class SlideGuard : Component, IUpdate
    {
        public required HWUIVehicleSelectionPanel drawer;

        public void Update() => Object.Require<HitArea>().Enabled = drawer.IsMoving;
    }
}
