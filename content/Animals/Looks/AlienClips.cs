/*
 * Defines the clips of the alien, which AnimalRig gives to its player in place of AnimalClips.All.
 * They follow one another in height: HideIdle ends at Hidden, where JumpOut starts, and JumpInside
 * comes back down to it.
 */
using static Haulworks.Content.AnimalRig;
using static Haulworks.Content.Rhythms;
using Names = Haulworks.Game.HWAlienAnimationClipName;

namespace Haulworks.Content;

/// <summary>The alien lives in a burrow that it digs wherever it stops, with its feelers giving it away.</summary>
internal static class AlienClips
{
    /// <summary>
    /// Offsets of Figure in y. The skull's top is about 3.92 up, so Hidden leaves it near 0.17,
    /// below the burrow's rim at 0.45.
    /// </summary>
    private const float Hidden = -3.75f;
    private const float Peeking = -2.3f;

    private static readonly string Burrow = AnimalProps.Burrow.Name;

    /// <summary>
    /// In HideIdle the head turns from 0.4 to 0.85 of 4.5 seconds, or 1.8 to 3.8, which is while it
    /// peeks.
    /// </summary>
    public static Clip[] All { get; } =
    [
        AnimalClips
            .Loop(Names.HideIdle, 4.5f)
            .With(AnimalProps.Burrow)
            .Move(
                Figure,
                (0, 0, Hidden, 0),
                (1.2f, 0, Hidden, 0),
                (1.7f, 0, Peeking, 0, Ease.OutBack),
                (3.8f, 0, Peeking, 0),
                (4.1f, 0, Hidden, 0)
            )
            .Turn(Head, new(0, 50, 0), Wave().Between(0.4f, 0.85f)),
        new Clip(Names.JumpOut, 1)
            .Startled()
            .Move(Figure, (0, 0, Hidden, 0), (0.3f, 0, 3, 0, Ease.OutQuad), (0.7f, 0, 0, 0, Ease.InQuad))
            .Scale(Burrow, (0, AnimalProp.Shown), (0.3f, AnimalProp.Shown), (0.65f, 1, Ease.InQuad)),
        AnimalClips.Loop(Names.Run, 0.32f).Fleeing(),
        new Clip(Names.JumpInside, 0.9f)
            .Move(Figure, (0.4f, 0, 2.6f, 0, Ease.OutQuad), (0.9f, 0, Hidden, 0, Ease.InQuad))
            .Spin(Figure, new(0, 360, 0))
            .Arms(new(0, 0, 130), InAndOut())
            .Scale(Burrow, (0.4f, AnimalProp.Shown, Ease.OutBack)),
    ];
}
