namespace Haulworks.Content;

/// <summary>
/// The colours that the whole toy set shares, and those that behaviour asks for by role. A colour that only one thing
/// wears is named beside that thing.
/// </summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8FD05A);
    public static readonly Color GrassPatch = Color.Hex(0x7CC04C);
    public static readonly Color Earth = Color.Hex(0xE8C287);
    public static readonly Color Road = Color.Hex(0x7D8796);
    public static readonly Color Marking = Color.Hex(0xFFF6DD);
    public static readonly Color Water = Color.Hex(0x55C5EE);
    public static readonly Color Sky = Color.Hex(0xBFE9FF);

    public static readonly Color Concrete = Color.Hex(0xD9D4CB);
    public static readonly Color Metal = Color.Hex(0x8FB4CC);
    public static readonly Color Wood = Color.Hex(0xD49A56);

    /// <summary>Tyres and outlines: the darkest thing in the game.</summary>
    public static readonly Color Ink = Color.Hex(0x39404E);

    // The bright toy colours, of which everything painted is made: doors, flags, flowers, animals, buttons and the
    // vehicles.
    public static readonly Color Sunflower = Color.Hex(0xFFC421);
    public static readonly Color Tangerine = Color.Hex(0xFF7A2F);
    public static readonly Color Poppy = Color.Hex(0xE8483F);
    public static readonly Color Violet = Color.Hex(0x8E63D8);
    public static readonly Color Clover = Color.Hex(0x4FAE5B);
    public static readonly Color Azure = Color.Hex(0x2F8FE0);
    public static readonly Color Turquoise = Color.Hex(0x2CC7BE);

    // Each vehicle's paint, one of the toy colours: a vehicle repainted here changes nothing else.
    public static Color Bulldozer => Sunflower;
    public static Color Crane => Tangerine;
    public static Color DumpTruck => Poppy;
    public static Color WreckingBall => Violet;
    public static Color Tank => Clover;
    public static Color Drill => Azure;
    public static Color CleaningTruck => Turquoise;

    /// <summary>A material's colour that leaves what it draws as it is.</summary>
    public static readonly Color Untinted = Color.White;

    /// <summary>The tutorial hand's spark while the child holds on as asked, and while it still waits for that.</summary>
    public static readonly Color HintHeld = new(0, 1, 0),
        HintWaiting = new(1, 0.92f, 0.016f);

    /// <summary>The glow on the tile beneath the crane's block: it may go down there, or it may not.</summary>
    public static readonly Color DropAllowed = Color.White,
        DropRefused = Color.Red;

    public static readonly Finish Tyre = Finish.Matt(Ink);
    public static readonly Finish Chrome = Finish.Shiny(Color.Hex(0xE4EAF0));
    public static readonly Finish Lamp = Finish.Glowing(Color.Hex(0xFFF3B0));
    public static readonly Finish Glass = Finish.Shiny(Color.Hex(0xBDEBFF, alpha: 0.35f));
}
