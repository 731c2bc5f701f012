using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Each vehicle's controls, always in the same places: the lever under the left thumb, tool and horn under the right.</summary>
internal static class ControlPanels
{
    private const float ToolSize = 250;
    private const float HornSize = 160;
    private const float Height = 400;
    private const float LeverHeight = 350;
    private const float LeverWidth = 440;

    /// <summary>From the window's left edge to the middle of the lever.</summary>
    private const float LeverInset = 250;

    /// <summary>From the window's right edge to the middle of the horn.</summary>
    private const float HornInset = 420;

    /// <summary>How far the lever reaches up from the window's bottom, and in from its left.</summary>
    internal const float LeverTop = LeverHeight,
        LeverRight = LeverInset + LeverWidth / 2;

    /// <summary>How far in from the window's right edge the horn reaches, beyond which lies the tool's button.</summary>
    internal const float HornLeft = HornInset + HornSize / 2;

    /// <summary>How far up from the window's bottom the horn's foot stands, about as high as the tool's.</summary>
    internal const float HornFoot = HornHeight - HornSize / 2;

    private const float HornHeight = 122;

    /// <summary>From the lever's foot to the middle of its knob.</summary>
    private const float StickLength = 190;

    private static readonly Color HornPink = Color.Hex(0xFF6FA8);

    /// <summary>Those without a lever come first.</summary>
    public static HwUIPanel[] Build() => [.. Fleet.All.OrderBy(vehicle => vehicle.Lever).Select(Panel)];

    private static HwUIPanel Panel(VehicleRecord vehicle)
    {
        HWUIBasicButton tool = vehicle.ToolButton();
        tool.OnRoundButton("Tool", vehicle.ToolPictogram, vehicle.Paint, ToolSize, pictogramScale: 0.64f);
        tool.SetPressedSoundName(HwSoundsNameUI.Vehicle_General_Button);
        if (tool is HwVehicleUIOnOffButton)
            GameInterface.Sparkles(tool.Object, HwParticleEnum.General_VehicleButtonActivated, ToolSize * 0.9f);
        HWUIBasicButton horn = new HwVehicleUIHornButton().OnRoundButton("Horn", "Controls/Horn", HornPink, HornSize);

        SceneObject panel = Ui.Element($"{vehicle.Type} panel")
            .Lining(Align.Bottom, Height)
            .Holding(
                horn.Object.At(Align.BottomRight, -HornInset, HornHeight),
                tool.Object.At(Align.BottomRight, -172, 168)
            );
        if (vehicle.Lever)
            panel.AddChild(Lever(vehicle.Paint).At(Align.BottomLeft, LeverInset, LeverHeight / 2));
        return panel.Add(new HwUIPanel { targetVehicle = vehicle.Type }.Sliding(from: new(0, -Height), to: default));
    }

    /// <summary>A press anywhere on it takes hold, and the knob leans over to that side.</summary>
    private static SceneObject Lever(Color paint)
    {
        SceneObject stick = Ui.Picture("Stick", Stick(paint))
            .Pivoted(Align.Bottom)
            .At(Align.Bottom, y: 70)
            .Out(out Image graphic);
        SceneObject track = Ui.Element("Track")
            .Sized(2 * StickLength * Maths.Sin(45), 0)
            .Holding(Ui.Element("Handle").Out(out RectTransform handle));
        return Ui.Element("Lever")
            .Sized(LeverWidth, LeverHeight)
            .With(
                new HitArea(),
                new PointerEvents(),
                new Slider { Handle = handle, Value = HwVehicleUILever.neutralValue },
                new HwVehicleUIRotateLever
                {
                    sliderGraphic = graphic,
                    pressedSoundName = HwSoundsNameUI.Vehicle_General_Button,
                }
            )
            .Holding(
                track,
                Ui.Picture("Arrows", Art.Load("Controls/LeverArrows")).Pivoted(Align.Bottom).At(Align.Bottom, y: 150),
                stick,
                Ui.Picture("Housing", Art.Load("Controls/LeverHousing")).Pivoted(Align.Bottom).At(Align.Bottom, y: 18)
            );
    }

    private static Sprite Stick(Color knob) =>
        Art.Draw(
            150,
            StickLength + 75,
            $"""
            <linearGradient id="knob" x2="0" y2="1"><stop stop-color="{knob.Lighter(
                    0.3f
                ).Svg()}"/><stop offset="0.8" stop-color="{knob.Svg()}"/></linearGradient>
            <rect x="53" y="100" width="44" height="165" rx="16" fill="#fff"/>
            <rect x="61" y="100" width="28" height="160" rx="10" fill="{Palette.Metal.Svg()}"/>
            <rect x="66" y="100" width="8" height="160" rx="4" fill="#fff" opacity="0.6"/>
            <circle cx="75" cy="79" r="70" fill="{Palette.Ink.Svg()}" opacity="0.2"/>
            <circle cx="75" cy="73" r="70" fill="#fff"/>
            <circle cx="75" cy="73" r="60" fill="url(#knob)"/>
            <path d="M31 58A48 48 0 0 1 58 29" fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round" opacity="0.55"/>
            """
        );
}
