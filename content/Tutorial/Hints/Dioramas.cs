/*
 * Sets up one distant stage with a camera and four inactive plays, each with a Staged component
 * that does the costly building on creation. Staged lays the scenery, then calls the play's
 * method, which parks a vehicle, adds its props and returns a looping clip for the ClipPlayer. The
 * clips find the parts they move by object name, so names in a play must be distinct and match
 * those in the clip. All plays keep one timetable: the work is over by Clear, things vanish by
 * Reset, and the stage is whole again at Length.
 */
using Haulworks.Game;
using static Haulworks.Game.HwAnimationVehicleName;

namespace Haulworks.Content;

/// <summary>Four little plays, each of one vehicle at its work, on a stage far from the map. Each is built when first shown.</summary>
public static class Dioramas
{
    /// <summary>
    /// Seconds in one loop. Keyframes and cues are in seconds too, but Between in Delivering takes
    /// fractions of the loop, hence its divisions by this.
    /// </summary>
    private const float Length = 5;
    /// <summary>
    /// The name of the holder that Park puts round a vehicle, by which a clip can move the vehicle.
    /// </summary>
    private const string Truck = "Truck";

    /// <summary>When what has been done is whisked away, and when the stage is set again.</summary>
    private const float Clear = 4.3f,
        Reset = 4.6f;

    /// <summary>
    /// Much further off than the hint camera's far plane of 200, so that camera does not draw what
    /// stands round the world's origin.
    /// </summary>
    private static readonly Vector3 FarAway = new(3000, 0, 0);

    /// <summary>
    /// Kept for all four plays, so the trees, cones and grass are modelled once.
    /// </summary>
    private static Model? dressing;

    /// <summary>
    /// The plays share one place and one camera, so two shown together would stand inside each
    /// other.
    /// </summary>
    public static HwMapHintController Build()
    {
        SceneObject stage = new SceneObject("Hints").Placed(FarAway);
        stage
            .AddChild("Camera", at: new(0, 20, -33), turn: new(24, 0, 0))
            .Add(
                new Camera
                {
                    FieldOfView = 31,
                    Far = 200,
                    Background = Palette.Sky,
                    Enabled = false,
                }
            );
        Add(MapHintType.WreckingBallHint, Wrecking);
        Add(MapHintType.BulldozerHint, Clearing);
        Add(MapHintType.DumpTruckHint, Delivering);
        Add(MapHintType.CraneHint, Roofing);
        return stage.Add(new HwMapHintController());

        void Add(MapHintType type, Func<SceneObject, Clip> play)
        {
            SceneObject hint = stage.AddChild(type.ToString());
            // The play starts inactive, which is what puts off Staged.OnCreate, and with it the
            // modelling, until the hint is shown.
            hint.Add(
                new HwMapHintObject
                {
                    HintType = type,
                    hintObject = hint.AddChild(new SceneObject("Play") { Active = false }.With(new Staged(play))),
                }
            );
        }
    }

    private static Clip Wrecking(SceneObject stage)
    {
        const float Swing = 0.6f;
        // The rig's own swing starts at 0.6 and the chunks start to fly at 1.2, when the ball
        // should arrive. Changing the rig's clip means changing this gap.
        const float Hit = Swing + 0.6f;
        WreckingBallRig rig = Park(stage, WreckingBallModel.Build(), HwVehicleType.WreckingBall, x: -9, yaw: 90);
        Clip play = Loop().Cue(Swing, () => rig.Clips.Play(WreckingBall_Hit));

        foreach (int level in new[] { 0, 1, 2 })
        {
            // Concrete at the bottom, wood above it and the roof on top, each level 4 higher than
            // the last.
            BlockLook look = level == 2 ? Roof : Wall(level == 0 ? HwBlockMaterial.CONCRETE : HwBlockMaterial.WOOD);
            foreach ((int i, ChunkLook chunk) in look.Chunks.Index())
            {
                Vector3 from = new Vector3(5, 2 + 4 * level, 0) + chunk.At;
                // The fall ends at a height of 0.9 wherever the chunk began: from a height of 6 it
                // is -5.1. Higher levels fly further along x, and the remainder of i spreads the
                // chunks so that they do not land in one heap.
                Vector3 fall = new(3 + 2.2f * level + 2.5f * chunk.At.X + i % 3, 0.9f - from.Y, 3.5f * chunk.At.Z);
                string name = stage.AddChild(chunk.Model.Build($"Chunk {level} {i}", from)).Name;
                // The way along the ground and the drop are separate moves, so that the one can
                // slow down while the other bounces. Higher levels start to drop 0.1 later each,
                // and the last lands at 2.4, well before Clear.
                play = play.Move(name, Until(Hit, fall.Flat, 1, Ease.OutQuad))
                    .Move(name, Until(Hit + 0.1f * level, Vector3.Up * fall.Y, 1, Ease.OutBounce))
                    .Turn(name, Until(Hit, new(90 * (i % 2), 40 * i, -180), 1, Ease.OutQuad))
                    .Whisked(name);
            }
        }
        return play;
    }

    private static Clip Clearing(SceneObject stage)
    {
        BulldozerRig rig = Park(stage, BulldozerModel.Build(), HwVehicleType.Bulldozer, x: -14, yaw: 90);
        // The move acts on the holder, not on the turned rig inside it, so the offset of 44 runs
        // along the stage's x axis whatever the rig's yaw.
        Clip play = Loop()
            .Cue(0.1f, () => rig.BladeClips.Play(Bulldozer_Widen))
            .Cue(Clear, () => rig.BladeClips.Play(Bulldozer_Close))
            .Move(Truck, Until(0.6f, new(44, 0, 0), 3.6f, Ease.Linear))
            .Whisked(Truck);
        rig.Clips.Play(VehicleDriving);

        // The piece lies still until the blade, which is that far ahead of the truck, reaches it.
        const float Blade = 7;
        // This must match the truck's move above, 44 in 3.6 seconds, or about 12.2 a second.
        const float Speed = 44 / 3.6f;
        const float Ahead = 4;
        ChunkLook piece = PushedPiece;
        string name = stage
            .AddChild(piece.Model.Build("Chunk", new(-14 + Blade + Ahead, piece.Size.Y / 2, -1.5f)))
            .Name;
        // The blade needs 4 / 12.2, about 0.33 seconds, to reach the piece. The piece then covers
        // the other 40 in the remaining 3.27 seconds, so it keeps the truck's speed and both stop
        // at 4.2 with the blade still touching it.
        play = play.Move(name, Until(0.6f + Ahead / Speed, new(44 - Ahead, 0, 0), 3.6f - Ahead / Speed, Ease.Linear))
            .Whisked(name);
        return play;
    }

    private static Clip Delivering(SceneObject stage)
    {
        DumpTruckRig rig = Park(stage, DumpTruckModel.Build(), HwVehicleType.DumpTruck, x: 7, yaw: 90);
        Clip play = Loop()
            .Cue(0.5f, () => rig.Clips.Play(DumpTruck_Raise))
            .Cue(3.2f, () => rig.Clips.Play(DumpTruck_Lower));

        // Two columns and two rows of blocks 4 apart, the lower row first, so that no block lands
        // on air. Each needs a slot of its own in the truck's bed.
        Vector3[] places = [new(-7, 2, 0), new(-3, 2, 0), new(-7, 6, 0), new(-3, 6, 0)];
        foreach ((int i, Vector3 place) in places.Index())
        {
            // The blocks leave at 1.1, 1.45, 1.8 and 2.15. The last is full size at 2.85, before
            // the bed is lowered at 3.2.
            float tipped = 1.1f + 0.35f * i;
            Model block = Wall(i % 3 == 0 ? HwBlockMaterial.CONCRETE : HwBlockMaterial.WOOD).Whole;
            // About where the raised bed lets go. The wall block rests here, and its move is the
            // way from here to its place.
            Vector3 tail = new(2, 3, 0);
            string carried = rig.Slots[i].Object.AddChild(block.Stretched(new(0.5f)).Build($"Load {i}")).Name;
            string built = stage.AddChild(block.Build($"Wall {i}", tail)).Name;
            // Each block is two objects: a half-size one in the bed that shrinks away by the
            // tipped time, and one on the stage that is half size at that moment and then grows to
            // full. The swap hides the change of parent. The hop is a second move on top of the
            // straight one.
            play = play.Scale(carried, (tipped - 0.15f, 1), (tipped, 0), (Reset, 0), (Length, 1, Ease.OutBack))
                .Move(built, Until(tipped, place - tail, 0.6f, Ease.OutQuad))
                .Move(built, new(0, 3, 0), Rhythms.Hops().Between(tipped / Length, (tipped + 0.6f) / Length))
                .Scale(
                    built,
                    (0, 0),
                    (tipped - 0.1f, 0),
                    (tipped, 0.5f),
                    (tipped + 0.7f, 1, Ease.OutBack),
                    (Clear, 1),
                    (Reset, 0)
                );
        }
        return play;
    }

    private static Clip Roofing(SceneObject stage)
    {
        const float Grab = 1.1f;
        const float Drop = 3.3f;
        const float Swing = 110;
        CraneRig rig = Park(stage, CraneModel.Build(), HwVehicleType.Crane, x: 0, yaw: 180, z: 7);
        // The arm is turned before the clamp is measured, so the pick-up point is where the clamp
        // really hangs. From +55 the swing of -110 takes it to -55.
        rig.Arm!.LocalEulerAngles = new(0, Swing / 2, 0);
        Vector3 pickUp = stage.Transform.InverseTransformPoint(rig.Clamp.Position).Flat;
        // Mirroring x gives the far end of the swing only because the crane stands at x = 0 and
        // swings equally to both sides.
        Vector3 house = pickUp with { X = -pickUp.X };

        stage.AddChild(Wall(HwBlockMaterial.CONCRETE).Whole.Build("House", house with { Y = 2 }));
        stage.AddChild(Roof.Whole.Build("Loose", pickUp with { Y = 2 }));
        stage.AddChild(Roof.Whole.Build("Placed", house with { Y = 6 }));
        // Hung on the clamp, so it follows the clamp's moves and the arm's swing without keys of
        // its own.
        rig.Clamp.Object.AddChild(Roof.Whole.Build("Held", Vector3.Down * 3));

        // Both the clamp and the chain take their keys from here, so they stay in step. The clamp
        // goes down 7 to the loose roof but only 3 to the house, as the roof is set down one
        // block, or 4, higher.
        Keyframe[] Reach(Func<float, Vector3> at) =>
            [
                (0.4f, at(0)),
                (Grab, at(7)),
                (Grab + 0.6f, at(0)),
                (Drop - 0.5f, at(0)),
                (Drop, at(3)),
                (Drop + 0.5f, at(0)),
            ];
        return Loop()
            .Move("Clamp", Reach(depth => Vector3.Down * depth))
            .Scale("Chain", Reach(depth => new(1, 1 + depth / CraneModel.ChainLength, 1)))
            .Turn("Arm", (Grab + 0.6f, 0, 0, 0), (Drop - 0.5f, 0, -Swing, 0), (Drop + 0.6f, 0, -Swing, 0))
            .Scale("Loose", (Grab, 1), (Grab + 0.01f, 0), (Reset, 0), (Length, 1, Ease.OutBack))
            .Scale("Held", (0, 0), (Grab, 0), (Grab + 0.01f, 1), (Drop, 1), (Drop + 0.01f, 0))
            .Scale("Placed", (0, 0), (Drop, 0), (Drop + 0.01f, 1), (Clear, 1), (Reset, 0));
    }

    /// <summary>
    /// The one wall chunk that the tutorial leaves of the fallen house for the bulldozer: the first to land in the
    /// building area, which is the lowest piece of the round concrete tower that both first houses have.
    /// </summary>
    public static ChunkLook PushedPiece =>
        BlockLook.Of(HwBlockType.WALL, HwBlockMaterial.CONCRETE, HwBlockShape.ROUND).Chunks[0];

    private static BlockLook Roof => BlockLook.Of(HwBlockType.ROOF, HwBlockMaterial.CONCRETE, HwBlockShape.TRIANGLE);

    private static BlockLook Wall(HwBlockMaterial material) =>
        BlockLook.Of(HwBlockType.WALL, material, HwBlockShape.SQUARE);

    private static Clip Loop() => new("Play", Length) { Loops = true };

    /// <summary>
    /// Returns the rig as its own type, so that a play can reach parts such as the blade or the
    /// slots. The holder stays at the stage's origin, and only the rig inside it is placed and
    /// turned.
    /// </summary>
    private static T Park<T>(SceneObject stage, T rig, HwVehicleType type, float x, float yaw, float z = 0)
        where T : VehicleRig
    {
        stage.AddChild(Truck).AddChild(rig.Root.Placed(new(x, VehicleRig.RootHeight, z), new(0, yaw, 0)));
        rig.Seat.Object.AddChild(DriverPrefab.Build(type))
            .Require<ClipPlayer>()
            .Play(HwAnimationAnimalName.Animal_OnVehicleIdle);
        return rig;
    }

    /// <summary>Rests, moves by an offset over a time, stays there, and is back at rest while it cannot be seen.</summary>
    private static Keyframe[] Until(float start, Vector3 offset, float seconds, Ease ease) =>
        [(start, Vector3.Zero), (start + seconds, offset, ease), (Reset, offset), (Reset + 0.01f, Vector3.Zero)];

    /// <summary>
    /// The part is at nothing from 4.6 to 4.62, and Until jumps back to rest at 4.61, so the jump
    /// falls inside that gap.
    /// </summary>
    private static Clip Whisked(this Clip play, string part) =>
        play.Scale(part, (Clear, 1), (Reset, 0), (Reset + 0.02f, 0), (Length, 1));

    /// <summary>
    /// Returns a new clip and leaves the given one unchanged, so the result must be kept.
    /// </summary>
    private static Clip Cue(this Clip play, float time, Action cue) =>
        play with
        {
            Events = [.. play.Events, new(time, _ => cue())],
        };

    /// <summary>Made when the first play is shown: the things that it is made of take a while to make.</summary>
    private static Model Dressing => dressing ??= Dress();

    /// <summary>
    /// Trees before the hills, cones at the corners of the earth and grass round it, so that each little play is set
    /// on a building site like the child's own. All of it stays clear of the middle, where the vehicle works.
    /// </summary>
    private static Model Dress() =>
        new Model()
            .Each(
                [(-33f, 19f, 0), (-21, 22, 3), (-9, 24, 1), (10, 23, 4), (22, 21, 2), (34, 18, 5)],
                (m, tree) => m.Add(Plants.Trees[tree.Item3], at: new(tree.Item1, 0, tree.Item2), scale: 0.75f)
            )
            .Each(
                [new Vector2(-20, 11), new(20, 11), new(-21.5f, -5), new(21.5f, -5)],
                (m, corner) => m.Add(Furniture.Cone, at: corner.AtHeight(0), turn: new(0, corner.X * 7, 0))
            )
            .Each(
                Enumerable.Range(0, 18),
                (m, i) =>
                    m.Add(
                        i % 3 == 0 ? Plants.Flowers[i % Plants.Flowers.Length] : Plants.Tufts[i % 2],
                        at: new((i % 2 == 0 ? -1 : 1) * (25 + i * 7 % 13), 0, i * 5 % 22 - 6),
                        turn: new(0, i * 47, 0),
                        scale: 1.2f
                    )
            );

    /// <summary>
    /// The play runs before the player is made, so the parts that the clip names are already there.
    /// The hills are 20 wide but 13 apart, so they overlap into one ridge; they are 9 high where i
    /// is a multiple of 3 and 12 elsewhere.
    /// </summary>
    private sealed class Staged(Func<SceneObject, Clip> play) : Component
    {
        protected override void OnCreate()
        {
            Object.AddChild(
                new Model()
                    .Flat(Region.Box(new(160, 60)), new(0, -0.1f, -4), Palette.Grass)
                    .Flat(Region.Box(new(44, 22), cornerRadius: 9), new(0, 0, 2), Palette.Earth)
                    .Each(
                        Enumerable.Range(-5, 11),
                        (hills, i) =>
                            hills.Ellipsoid(
                                new(20, 9 + i * i % 3 * 3, 10),
                                new(13 * i, -1, 28),
                                i % 2 == 0 ? Palette.GrassPatch : Palette.Grass
                            )
                    )
                    .Add(Dressing)
                    .Build("Stage")
            );
            Object.Add(new ClipPlayer(play(Object)) { PlaysByItself = true });
        }
    }
}
