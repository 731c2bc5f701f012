/*
 * Builds the clips for figures other than the alien, and the helpers that AlienClips shares. A
 * clip starts with a name and a length, and each chained call adds a track for a part that is
 * named in AnimalRig, either as keys with times or as an amount shaped by a rhythm. Tracks on the
 * same part are written to add up, so a pose can be held by one call and moved or undone by a
 * later one.
 */
using static Haulworks.Content.AnimalRig;
using static Haulworks.Content.Rhythms;
using Names = Haulworks.Game.HwAnimationAnimalName;

namespace Haulworks.Content;

/// <summary>
/// Everything that an animal does, on foot and at the wheel. A limb swings forward about -x; the right arm lifts
/// sideways about +z and the left about -z.
/// </summary>
internal static class AnimalClips
{
    /// <summary>
    /// In the hammer clip the arm takes 0.42 seconds to rise to -150 degrees and 0.12 to fall,
    /// which gives the blow its weight. Animal_OnVehicleWaveStandUp_NonLoop cancels the seated pose
    /// while its rhythm is in: the legs go from -80 by +80 to 0, and the figure from -0.6 by +0.8
    /// to 0.2.
    /// </summary>
    public static Clip[] All { get; } =
    [
        Loop(Names.Animal_StandIdle, 3.2f).Idling(),
        new Clip(Names.Animal_StandIdle_NonLoop, 1.6f).Idling(),
        Loop(Names.Animal_PathFinding, 0.5f).Striding(swing: 38, hop: 0.2f).Turn(Body, new(5, 0, 0), Held),
        Loop(Names.Animal_Run, 0.32f).Fleeing(),
        Loop(Names.Animal_Greet, 1).Waving(RightArm, side: 1, Held).Move(Figure, new(0, 0.3f, 0), Hops(2)),
        Loop(Names.Animal_Cheer, 0.6f).Cheering(hops: 1, height: 0.9f),
        new Clip(Names.Animal_Cheer_Goal, 2.4f)
            .Cheering(hops: 4, height: 1.6f)
            .Turn(Figure, new(0, 360, 0), Ramp().Between(0.25f, 0.5f)),
        Loop(Names.An_Animal_Cheer_Idle, 1.2f).Clapping(),
        new Clip(Names.Animal_Sad, 2).Drooping(),
        new Clip(Names.Animal_Shock, 0.9f).Startled(),
        Loop(Names.Animal_Hammer, 0.7f)
            .With(AnimalProps.Hammer)
            .Turn(RightArm, (0, -25, 0, 0), (0.42f, -150, 0, 12), (0.54f, -15, 0, 0, Ease.InQuad))
            .Turn(Body, (0, 20, 0, 0), (0.42f, -6, 10, 0), (0.54f, 26, -6, 0, Ease.InQuad))
            .Turn(LeftArm, new(-20, 0, -25), Held),
        Loop(Names.Animal_Screwing, 0.9f)
            .With(AnimalProps.Spanner)
            .Turn(RightArm, new(-70, -15, 0), Held)
            .Turn(AnimalProps.Spanner.Name, new(0, 70, 0), Wave(2))
            .Turn(LeftArm, new(-55, 35, 0), Held)
            .Turn(Body, new(14, 0, 0), Held)
            .Turn(Body, new(0, 0, 7), Wave(2))
            .Turn(Head, new(0, 0, 12), Wave()),
        Loop(Names.Animal_CheckBlueprint, 3)
            .With(AnimalProps.Blueprint)
            .Arms(new(-78, 0, 8), Held)
            .Turn(Head, (0, 20, -16, 0), (0.9f, 20, 16, 0), (1.5f, -12, 0, 10, Ease.OutBack), (2.3f, -12, 0, -6)),
        Seated(Loop(Names.Animal_OnVehicleIdle, 4)).Idling(),
        Seated(Loop(Names.Animal_OnVehicleDriving, 1.2f))
            .Move(Body, new(0, 0.09f, 0), Hops(4))
            .Turn(Body, new(0, 0, 5), Wave())
            .Turn(Head, new(0, 0, 7), Wave(phase: -0.15f)),
        Seated(new(Names.Animal_OnVehicleHitObstacle, 0.7f))
            .Turn(Body, new(22, 0, 0), Wobble(2))
            .Squash(Head, 0.2f, Wobble(2)),
        SeatedWave(Names.Animal_OnVehicleWaveLeft, LeftArm, side: -1),
        SeatedWave(Names.Animal_OnVehicleWaveRight, RightArm, side: 1),
        Loop(Names.Animal_OnVehicleWaveStandUp, 1)
            .Waving(RightArm, side: 1, Held)
            .Move(Figure, new(0, 0.15f, 0), Hops(2)),
        Seated(new(Names.Animal_OnVehicleWaveStandUp_NonLoop, 2))
            .Move(Figure, new(0, HipHeight, 0), InAndOut())
            .Legs(new(80, 0, 0), InAndOut())
            .Turn(RightArm, new(65, 0, 0), InAndOut())
            .Waving(RightArm, side: 1, InAndOut()),
    ];

    /// <summary>
    /// A loop shows a jump at its seam unless its parts end where they began, so give it whole
    /// counts of waves and hops.
    /// </summary>
    public static Clip Loop(string name, float seconds) => new(name, seconds) { Loops = true };

    extension(Clip clip)
    {
        /// <summary>Turns the right arm, and the left as its mirror image.</summary>
        public Clip Arms(Vector3 degrees, Rhythm rhythm) =>
            clip.Turn(RightArm, degrees, rhythm).Turn(LeftArm, degrees * new Vector3(1, -1, -1), rhythm);

        // The prop rests at a scale of 1/1000, and 1000 held for the whole clip brings it to 1. A
        // clip without this call leaves the prop a speck that is not drawn.
        public Clip With(AnimalProp prop) => clip.Scale(prop.Name, new(AnimalProp.Shown), Held);

        // The head tips back 16 degrees against the body's lean of 12, so that the face stays up.
        // The alien's run uses this too.
        public Clip Fleeing() =>
            clip.Striding(swing: 62, hop: 0.45f)
                .Arms(new(0, 0, 120), Held)
                .Turn(Body, new(12, 0, 0), Held)
                .Turn(Head, new(-16, 0, 0), Held);

        // The hop takes the first half of the clip, while the wobbles and the raised arms go on
        // after the landing.
        public Clip Startled() =>
            clip.Move(Figure, new(0, 1.3f, 0), Hops().Between(0, 0.5f))
                .Squash(Figure, -0.25f, Wobble(2))
                .Arms(new(0, 0, 115), InAndOut(0.15f))
                .Turn(Head, new(0, 22, 0), Wobble(4));

        // Both legs get the same turn without mirroring, which is right for turns about x alone,
        // as the callers here use.
        private Clip Legs(Vector3 degrees, Rhythm rhythm) =>
            clip.Turn(RightLeg, degrees, rhythm).Turn(LeftLeg, degrees, rhythm);

        // Touches just Body and Head, so it can be laid over the seated pose as well as the
        // standing one.
        private Clip Idling() =>
            clip.Squash(Body, 0.04f, Pulse(2)).Turn(Head, new(0, 24, 0), Wave()).Turn(Head, new(0, 0, 4), Wave(2));

        // Each arm swings with the opposite leg, and two hops in a cycle give one for each step.
        private Clip Striding(float swing, float hop) =>
            clip.Turn(LeftLeg, new(swing, 0, 0), Wave())
                .Turn(RightLeg, new(-swing, 0, 0), Wave())
                .Turn(LeftArm, new(-swing, 0, 0), Wave())
                .Turn(RightArm, new(swing, 0, 0), Wave())
                .Move(Figure, new(0, hop, 0), Hops(2))
                .Turn(Body, new(0, 0, 5), Wave())
                .Turn(Head, new(0, 0, -4), Wave(phase: -0.1f));

        // A side of 1 is the right arm and -1 the left. The hand swings about three times a
        // second, rounded to a whole count so that it ends where it began: 3 for a clip of 1
        // second, 6 for 2. Within scales the swing by the lift, so an arm that is down does not
        // wave.
        private Clip Waving(string arm, float side, Rhythm lifted) =>
            clip.Turn(arm, new(0, 0, 108 * side), lifted)
                .Move(arm, new(0.25f * side, 0.1f, 0.3f), lifted)
                .Turn(arm, new(0, 0, 26), Wave(MathF.Round(3 * clip.Length)).Within(lifted))
                .Turn(Head, new(-8, 0, 12 * side), lifted);

        // One rhythm drives each track, so that arms, legs and head peak together at the top of
        // each hop.
        private Clip Cheering(int hops, float height) =>
            clip.Move(Figure, new(0, height, 0), Hops(hops))
                .Squash(Figure, -0.1f, Hops(hops))
                .Arms(new(0, 0, 125), Hops(hops))
                .Legs(new(25, 0, 0), Hops(hops))
                .Turn(Head, new(-16, 0, 0), Hops(hops));

        // The arms are held out in front, and the mirrored turn about y brings both hands together
        // three times in a clip.
        private Clip Clapping() =>
            clip.Arms(new(-80, 0, 0), Held)
                .Arms(new(0, -48, 0), Pulse(3))
                .Move(Figure, new(0, 0.14f, 0), Hops(2))
                .Turn(Body, new(0, 0, 7), Wave());

        private Clip Drooping() =>
            clip.Turn(Body, new(16, 0, 0), InAndOut())
                .Turn(Head, new(30, 0, 0), InAndOut())
                .Turn(Head, new(0, 18, 0), Wave(2).Within(InAndOut()))
                .Squash(Figure, 0.08f, InAndOut());
    }

    /// <summary>
    /// Lowers the hips from 0.8 to 0.2 above the origin, where the seat is, and swings the legs and
    /// arms forward.
    /// </summary>
    private static Clip Seated(Clip clip) =>
        clip.Move(Figure, new(0, 0.2f - HipHeight, 0), Held).Legs(new(-80, 0, 0), Held).Arms(new(-65, -12, 0), Held);

    /// <summary>
    /// The turn of +65 takes back the -65 that Seated gives this arm, so that Waving lifts it from
    /// its rest pose. The other arm stays on the wheel.
    /// </summary>
    private static Clip SeatedWave(string name, string arm, float side) =>
        Seated(new(name, 2))
            .Turn(Body, new(0, 30 * side, 0), InAndOut())
            .Turn(Head, new(0, 35 * side, 0), InAndOut())
            .Turn(arm, new(65, 0, 0), InAndOut())
            .Waving(arm, side, InAndOut());
}
