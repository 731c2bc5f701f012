/*
 * Builds the shapes of a machine that makes walls in three vats fed from one main pipe. Body joins
 * the shared Yard with the vats and chimneys, which do not move. Plunger, the pipes and
 * ScreenPicture are separate, since WallMachinePrefab moves, tints or scales them. Liquid gives
 * each material one colour for its vat, bay, label and screen, and for its feed pipe when full.
 * Body, Head and the pipes are built once and kept, so the three vats share a single FeedPipe.
 */
using Haulworks.Game;
using static Haulworks.Content.Fittings;
using static Haulworks.Content.SpawnerModel;
using static Haulworks.Content.Trimmings;

namespace Haulworks.Content;

/// <summary>An orange works with a vat for each material, on whose plunger a finished wall rides up and down.</summary>
internal static class WallMachineModel
{
    /// <summary>
    /// The lid of a vat at 13.9, which is also the origin of Plunger and the height from which
    /// FeedPipe is measured.
    /// </summary>
    public const float VatTop = WorksHeight + 5.4f;

    /// <summary>
    /// In the head's own space, since the beacon rides on it. Head sets the beacon's foot 1.1
    /// lower, at 14.4, which is just the top of the head's box: 10.6 + 7.6 / 2.
    /// </summary>
    public static readonly Vector3 Beacon = new(0, 15.5f, 7.8f);
    /// <summary>
    /// Halfway between the bays at -13, 0 and 13, so that they stand clear of the vats. Body builds
    /// each chimney downward from its point here, and the steam starts from the same point.
    /// </summary>
    public static readonly Vector3[] Chimneys = [new(-6.5f, 15, WorksZ + 2), new(6.5f, 15, WorksZ + 2)];

    private static readonly Finish Paint = Lacquer(Color.Hex(0xFF9F2E));
    private static readonly Finish Trim = Lacquer(Color.Hex(0x2CB8B0));
    /// <summary>
    /// The middle of the main pipe's axis. FeedPipe ends on this axis too, so moving it carries
    /// both pipes along.
    /// </summary>
    private static readonly Vector3 MainPipeAt = new(0, WorksHeight - 0.9f, 9.9f);

    public static Model Body =>
        field ??= Yard(Paint, material => Liquid(material).Darker(0.22f), material => Picture(material, 7.6f))
            .Each(Materials, (works, material) => works.Add(Vat(material), at: Bay(material).X * Vector3.Right))
            .Each(
                Chimneys,
                (works, top) =>
                    works
                        .Turned(
                            [
                                new(1.5f, WorksHeight - top.Y),
                                new(1, -1.2f),
                                new(1.45f, -1),
                                new(1.45f, 0),
                                new(0.9f, 0),
                            ],
                            12,
                            top,
                            Trim
                        )
                        .Dot(0.95f, top, Dark, Axis.Y)
                        .Fronted(Dial(1.35f), new(top.X, WorksHeight + 0.7f, WorksZ - 1.8f), lean: 50)
            );

    public static Model Head => field ??= SpawnerModel.Head(Trim).Add(BigBeacon, Beacon + Vector3.Down * 1.1f);

    /// <summary>
    /// It must reach past the outermost feed pipes, which come down 4.8 beside the outer vats, at
    /// 13 + 4.8 = 17.8; hence 18 to either side. Tintable leaves the colour to the prefab.
    /// </summary>
    public static Model MainPipe =>
        field ??= new Model().Capsule(MainPipeAt + Vector3.Left * 18, MainPipeAt + Vector3.Right * 18, 1, Tintable);

    /// <summary>From the top of a vat to the main pipe, on either side, since the head may hide its middle.</summary>
    public static Model FeedPipe =>
        field ??= new Model().Mirrored(side =>
            side.Tube(
                [
                    new(3, VatTop - 1.2f, WorksZ - 0.6f),
                    new(4.2f, VatTop - 1.3f, WorksZ - 1.2f),
                    new(4.8f, VatTop - 2.4f, WorksZ - 2.2f),
                    new(4.8f, WorksHeight + 1, 10.8f),
                    MainPipeAt with
                    {
                        X = 4.8f,
                    },
                ],
                0.6f,
                Tintable
            )
        );

    /// <summary>
    /// The last arm serves WOOD and any other value, so a material added later would take on wood's
    /// colour instead of failing.
    /// </summary>
    public static Color Liquid(HwBlockMaterial material) =>
        Color.Hex(
            material switch
            {
                HwBlockMaterial.CONCRETE => 0xDDD6D2u,
                HwBlockMaterial.METAL => 0x62B4F2u,
                _ => 0xE89B45u,
            }
        );

    /// <summary>Its origin is the top of the vat.</summary>
    public static Model Plunger(HwBlockMaterial material) =>
        new Model()
            .Rod(new(0, -3, 0), new(0, 0.6f, 0), 0.8f, Palette.Chrome)
            .Turned([new(2.5f, 0.3f), new(2.8f, 0.65f), new(2.5f, 1), new(0, 1)], 16, default, Warning)
            .Add(
                BlockLook.Of(HwBlockType.WALL, material, HwBlockShape.SQUARE).Whole,
                new(0, 2.7f, 0),
                new(0, 20, 0),
                0.85f
            );

    /// <summary>A row of fresh walls, for the screen above a bay.</summary>
    public static Model ScreenPicture(HwBlockMaterial material) =>
        new Model().Fronted(
            new Model().Repeated(
                3,
                new(2.2f, 0, 0),
                row =>
                    row.Panel(new(1.8f), 0.1f, new(-2.2f, 0, 0), Finish.Glowing(Liquid(material).Lighter(0.55f)), 0.3f)
            ),
            default
        );

    /// <summary>
    /// Its origin is on the ground at the bay's x, so that the vat can stand far back on the works
    /// and its label at the front of the deck. The coloured wall runs from 0.8 to 4.4 above the
    /// works; both its ends lie hidden within the wider foot and lid, which leaves no gap between
    /// the three turned pieces.
    /// </summary>
    private static Model Vat(HwBlockMaterial material)
    {
        Vector3 foot = new(0, WorksHeight, WorksZ);
        float height = VatTop - WorksHeight;
        return new Model()
            .Turned([new(3.9f, 0), new(3.9f, 0.7f), new(3.3f, 1)], 20, foot, Paint)
            .Turned(
                [new(3.35f, 0.8f), new(3.35f, height - 1)],
                20,
                foot,
                Finish.Shiny(Liquid(material)) with
                {
                    Glow = 0.45f,
                }
            )
            .Turned(
                [
                    new(3.3f, height - 1.3f),
                    new(3.8f, height - 1),
                    new(3.8f, height - 0.4f),
                    new(3.2f, height),
                    new(0, height),
                ],
                20,
                foot,
                Paint
            )
            .Fronted(
                new Model()
                    .Panel(new(8.6f, 3.3f), 0.2f, default, Cream)
                    .Panel(new(7.6f, 2.5f), 0.03f, new(0, 0, 0.2f), Finish.Shiny(Liquid(material).Darker(0.3f)), 0.5f),
                new(0, 2.8f, DeckFront)
            );
    }

    private static Model Picture(HwBlockMaterial material, float size)
    {
        var coat = BlockCoat.Of(material);
        // The cladding is 4 wide and high and stands on its lower edge, so it is scaled by size /
        // 4 and lowered by half the size to centre it. For a size of 7.6 the backing is 8.3, which
        // leaves a border of 0.35 all round.
        return new Model()
            .Sticker(Outline(new(size + 0.7f), 0.6f), default, coat.Core.Darker(0.25f), Axis.Z)
            .Add(
                coat.WallCladding(new(4), curved: false).Stretched(new(size / 4, size / 4, 0.4f)),
                at: new(0, -size / 2, 0.01f)
            );
    }
}
