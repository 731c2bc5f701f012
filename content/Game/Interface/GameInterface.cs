using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The child's controls: Back and the vehicles along the top, the active vehicle's own along the bottom.</summary>
public static class GameInterface
{
    /// <summary>From the window's edge to the middle of the buttons along its top and sides.</summary>
    internal const float Inset = 118;

    /// <summary>The size of Back and the rotate buttons.</summary>
    private const float MainButtonSize = 150;

    /// <summary>The room left between what the view keeps clear and a control or the window's edge.</summary>
    private const float Breathing = 24;

    /// <summary>The colour of the buttons that belong to no vehicle.</summary>
    internal static readonly Color Blue = Color.Hex(0x3FA9F5);

    /// <summary>
    /// The parts of the window that the controls leave free, as distances from its edges: the band between the rotate
    /// buttons, above the lever and below the drawer, and the column between the lever and the horn, from the level of
    /// the horn's foot up to the drawer.
    /// </summary>
    public static Insets[] ClearOfControls =>
        [
            Clear(
                left: Inset + MainButtonSize / 2,
                right: Inset + MainButtonSize / 2,
                top: SelectionPanel.Reach,
                bottom: ControlPanels.LeverTop
            ),
            Clear(
                left: ControlPanels.LeverRight,
                right: ControlPanels.HornLeft,
                top: SelectionPanel.Reach,
                bottom: ControlPanels.HornFoot
            ),
        ];

    public static HwUIManager Build()
    {
        var back = new HwMainUIBackButton
        {
            ButtonType = HwMainUIButtonType.Back,
            shakeAngle = 18,
            totalShakes = 5,
        };
        HwMainUIButton[] mainButtons =
        [
            MainButton(back, "Icons/Back", Align.TopLeft, y: -Inset),
            MainButton(new() { ButtonType = HwMainUIButtonType.RotateLeft }, "Controls/RotateLeft", Align.Left, y: 40),
            MainButton(
                new() { ButtonType = HwMainUIButtonType.RotateRight },
                "Controls/RotateRight",
                Align.Right,
                y: 40
            ),
        ];
        // Warm after its first press, so that it reads as asking, until the swing ends: a second, which is as long as a
        // second press would leave.
        back.pressedSprite = RoundButton.Disc(Palette.Tangerine, pressed: true);
        HwUIPanel[] panels = ControlPanels.Build();
        HWUIVehicleSelectionPanel selection = SelectionPanel.Build(out HwUISwitchVehicleButton[] switchButtons);
        HwTutorialTruckBubble bubble = TruckBubbles.Build();
        HwMainUIMask mask = Spotlight.Build();
        HwTutorialScreen board = HintBoard.Build();
        HwUIHintFinger hand = Hand.Build();
        // In the drawer's corner, so that a button that waits here stays with the drawer when the window is resized.
        SceneObject aboveMask = Ui.Element("Above the mask").At(Align.TopRight);
        SceneObject fireworks = Ui.Element("Fireworks");

        SceneObject screen = Ui.Screen("Interface", ScreenDepth.Game)
            .Holding(bubble.Object)
            .Holding(panels.Select(panel => panel.Object))
            .Holding(BelowTheBanner(selection.Object), mask.Object)
            // Above the mask, which opens no hole for the rotate buttons when the tutorial teaches them.
            .Holding(
                mainButtons.Select(button =>
                    button.ButtonType == HwMainUIButtonType.Back ? BelowTheBanner(button.Object) : button.Object
                )
            )
            .Holding(board.Object, BelowTheBanner(aboveMask), fireworks, hand.Object);
        screen.AddChild("Sounds").With(Sounds.ForInterface(), new HwUISoundHelper());
        // The celebrations go off in the middle of the view, over whatever the mask and the board leave open.
        fireworks.Add(new HwUIAutoFitScreen { overrideCamera = screen.Require<Canvas>(), PositionInView = new(0.5f) });
        return screen.Add(
            new HwUIManager
            {
                mainUIButtons = new(mainButtons),
                vehicleSelectionButtons = new(switchButtons),
                vehicleUIPanels = new(panels),
                VehicleSelectionPanel = selection,
                TutorialScreen = board,
                HintFinger = hand,
                UiMask = mask,
                TruckBubble = bubble,
                ParentAfterMask = aboveMask.Transform,
                FireworksTransform = fireworks.Transform,
            }
        );
    }

    /// <summary>Puts a behaviour on a new round button, which sinks in while it is pressed.</summary>
    internal static T OnRoundButton<T>(
        this T button,
        string name,
        string pictogram,
        Color color,
        float size,
        float pictogramScale = 0.6f
    )
        where T : HWUIBasicButton
    {
        button.pressedSprite = RoundButton.Disc(color, pressed: true);
        return RoundButton.Build(name, Art.Load(pictogram), color, size, pictogramScale).Add(button);
    }

    /// <summary>Has an element wait out of sight until it is shown.</summary>
    internal static T Sliding<T>(this T element, Vector2 from, Vector2 to)
        where T : HwUIObject
    {
        (element.hidePosition, element.showPosition, element.moveDuration) = (from, to, 0.5f);
        element.startingState = HwUIObject.UIObjectStartingState.Hidden;
        return element;
    }

    /// <summary>Stars that spring from behind a button of that size, for as long as the player plays them.</summary>
    internal static HwParticlePlayer Sparkles(SceneObject button, HwParticleEnum name, float size)
    {
        ParticleStyle stars = ParticleLooks.Stars.Streaming(perSecond: 14) with
        {
            Area = dice => Quaternion.Euler(0, 0, dice.Range(0f, 360f)) * Vector3.Right * 2.2f,
            Speed = 0,
            Outward = 5,
            Gravity = 0,
        };
        SceneObject holder = button.AddChild(Ui.Element("Sparkles"));
        holder.Transform.SiblingIndex = 0;
        return holder.Add(
            new HwParticlePlayer { defaultParticleTemplate = new(name, () => stars.OnScreen(size / 5).Build("Stars")) }
        );
    }

    /// <summary>What lies along the top, in a frame that keeps it clear of diagnose mode's banner.</summary>
    private static SceneObject BelowTheBanner(SceneObject top) =>
        Ui.Element($"{top.Name}, below the banner")
            .Pivoted(Align.Bottom)
            .Filling()
            .With(new BelowTheBanner())
            .Holding(top);

    private static Insets Clear(float left, float right, float top, float bottom) =>
        new(left + Breathing, right + Breathing, top + Breathing, bottom + Breathing);

    private static HwMainUIButton MainButton(HwMainUIButton button, string pictogram, Align edge, float y)
    {
        float inward = edge.Anchor.X == 0 ? Inset : -Inset;
        button
            .OnRoundButton(button.ButtonType.ToString(), pictogram, Blue, MainButtonSize, pictogramScale: 0.55f)
            .Object.At(edge);
        return button.Sliding(from: new(-inward, y), to: new(inward, y));
    }
}
