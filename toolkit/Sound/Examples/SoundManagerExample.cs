/*
 * Builds its canvas and buttons in code when created, and wires each button to one call on the
 * SoundPlayer. The play buttons store the returned id in curId, which the pitch and stop buttons
 * then act on. AddButton stacks the plates in the order of the calls, and Element supplies the
 * rectangles for canvas, plates and labels.
 */
namespace QFCommon;

/// <summary>A column of buttons that shows what a <see cref="SoundPlayer"/> can do.</summary>
public sealed class SoundManagerExample : Component
{
    /// <summary>Holds the sounds "water", "laugh", "water2D" and "laugh2D".</summary>
    public required SoundPlayer soundPlayer;
    public required Transform attachTarget;
    public Vector3 playPos;

    private static readonly Vector2 ButtonSize = new(380, 64);
    /// <summary>
    /// With plates 64 high, this leaves a gap of 12 between rows.
    /// </summary>
    private const float RowStep = 76;

    /// <summary>Clear of the screen's corner and of the line of help along its top.</summary>
    private static readonly Vector2 Margin = new(48, 150);

    private static readonly Color Plate = Color.Hex(0xE3F2FC);
    private static readonly Color Ink = Color.Hex(0x0082CC);

    private bool mute;
    /// <summary>
    /// Holds the latest id only: each play overwrites it, so an earlier sound that is still playing
    /// can be reached only by stopping them all.
    /// </summary>
    private int curId = SoundPlayer.NoEvent;

    protected override void OnCreate()
    {
        soundPlayer.OnSoundComplete += id => Log.Info($"Sound {id} finished to play.");

        SceneObject screen = Object.AddChild(Element("Sound examples").With(new Canvas()));
        AddButton(screen, "Play water", () => curId = soundPlayer.Play("water"));
        AddButton(screen, "Play laugh", () => curId = soundPlayer.Play("laugh"));
        AddButton(screen, "Change Cur Sound Pitch", () => soundPlayer.SetPitch(curId, 0.5f));
        AddButton(screen, "Play laugh transform", () => curId = soundPlayer.Play("laugh", attachTarget));
        AddButton(screen, "Play water 2D", () => curId = soundPlayer.Play("water2D"));
        // The lambda reads playPos at the click, so a position changed while running is used by
        // the next play.
        AddButton(screen, "Play water position", () => curId = soundPlayer.Play("water", playPos));
        AddButton(screen, "Play laugh 2D", () => curId = soundPlayer.Play("laugh2D"));
        AddButton(screen, "stop current sound", () => soundPlayer.Stop(curId, SoundPlayer.DefaultFade));
        AddButton(screen, "Toggle Mute", ToggleMute);
        AddButton(screen, "Stop every sounds", soundPlayer.StopAll);
    }

    private void ToggleMute()
    {
        // One flag drives both calls, so music and sounds are muted and unmuted together.
        mute = !mute;
        SoundPlayer.ToggleMusicMute(mute);
        SoundPlayer.ToggleSoundsMute(mute);
    }

    private static void AddButton(SceneObject screen, string label, Action clicked)
    {
        // The row is the number of plates already on the screen, so the plate must be attached
        // only after its row is counted. The first button gets row 0.
        SceneObject plate = Element(label, row: screen.Transform.Children.Count).With(new Image { Color = Plate });
        plate.Add(new Button()).Clicked += clicked;
        // The label is an Element without a row, so it has the plate's size and sits exactly over
        // it.
        plate.AddChild(
            Element("Label")
                .With(
                    new Text
                    {
                        Value = label,
                        FontSize = 28,
                        Bold = true,
                        Color = Ink,
                    }
                )
        );
        screen.AddChild(plate);
    }

    /// <summary>A button-sized rectangle, so many rows down from its parent's top left corner.</summary>
    private static SceneObject Element(string name, int row = -1)
    {
        // (0, 1) is the top left corner, with y growing upwards, so rows go down through negative
        // offsets: row 2 lies at x 48, y -150 - 2 * 76 = -302. A negative row means no offset.
        Vector2 topLeft = Vector2.UnitY;
        var rect = new RectTransform
        {
            AnchorMin = topLeft,
            AnchorMax = topLeft,
            Pivot = topLeft,
            SizeDelta = ButtonSize,
            AnchoredPosition = row < 0 ? default : new(Margin.X, -Margin.Y - row * RowStep),
        };
        return new(name, rect) { Layer = Layer.UI };
    }
}
