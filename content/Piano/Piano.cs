/*
 * Builds the piano as one scene object on its map plot: a solid case, six tilting keys before it,
 * a singer on top for each key, and the clips, note bursts and sounds that go with them. Build
 * loops once over Rainbow, and the loop index ties a key's trigger to its singer's dance and its
 * particles. Positions are in the piano's own space, with the keys reaching from the case toward
 * negative Z. HwPiano is handed the players for what the triggers name.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Six keys wide enough to drive over, and a case on which six little singers stand, one for each.</summary>
public static class Piano
{
    private const float KeyPitch = 9.6f;
    private const float KeyLength = 19;
    private const float KeyHeight = 0.5f;

    /// <summary>Where the keys meet the case, north of the plot's middle.</summary>
    private const float Hinge = 7;

    /// <summary>
    /// Six pitches and 1 of casing at either end: 6 * 9.6 + 2 = 59.6. The 6 here and the 2.5 in
    /// Build both count on six colours in Rainbow.
    /// </summary>
    private static readonly Vector3 CaseSize = new(6 * KeyPitch + 2, 3.6f, 6);
    /// <summary>
    /// Must stay below CaseSize, as static fields are initialised in the order they are written and
    /// it would otherwise read a zero size. Comes to (0, 1.8, 10).
    /// </summary>
    private static readonly Vector3 CaseCentre = new(0, CaseSize.Y / 2, Hinge + CaseSize.Z / 2);

    /// <summary>
    /// The position of a colour picks its key, from the lowest X upward. The same index is added to
    /// the first sound, animation and particle value, so those enums need consecutive members.
    /// </summary>
    private static readonly Color[] Rainbow =
    [
        Palette.Poppy,
        Palette.Tangerine,
        Palette.Sunflower,
        Palette.Clover,
        Palette.Azure,
        Palette.Violet,
    ];

    private static Model Note =>
        field ??= new Model()
            .Ellipsoid(new(0.62f, 0.48f, 0.3f), new(-0.2f, -0.35f, 0), Color.White)
            .Tube([new(0.06f, -0.3f, 0), new(0.06f, 0.5f, 0), new(0.42f, 0.25f, 0)], 0.08f, Color.White);

    public static SceneObject Build(Footprints footprints)
    {
        Plot plot = MapLayout.Plots.Piano;
        footprints.Add(new Plot(plot.At(0, CaseCentre.Z), CaseSize.XZ, plot.Yaw));

        SceneObject piano = new SceneObject("Piano").Placed(plot.Position, plot.Turn);
        piano.AddChild(Case().Build("Case").With(new BoxCollider { Size = CaseSize, Center = CaseCentre })).Layer =
            HWLayer.Obstacle;

        List<Clip> dances = [];
        List<ParticleTemplate> notes = [];
        foreach ((int i, Color color) in Rainbow.Index())
        {
            // Centres the row on X 0: key 0 lies at -24 and key 5 at 24.
            float x = KeyPitch * (i - 2.5f);
            string name = $"Singer {i + 1}";
            Vector3 stand = new(x, CaseSize.Y, CaseCentre.Z);
            // The half turn sits on the parent and points the key away from the case, from Z 7 to
            // Z -12. The key's own rotation thus starts at zero, and its trigger can give the end
            // value as a plain tilt about X.
            piano.AddChild("Hinge", at: new(x, 0, Hinge), turn: new(0, 180, 0)).AddChild(Key(i, color));
            piano.AddChild(Singer(color).Build(name, stand, turn: new(0, 180, 0)));
            // The clip refers to its singer by name, so this must be the name the singer is built
            // with.
            dances.Add(Dance(HwAnimationPianolName.All[i], name, twirls: i % 2 == 1));
            notes.Add(
                new(
                    HwParticleEnum.Piano_1 + i,
                    () => Notes(color),
                    piano.AddChild("Notes", stand + Vector3.Up * 5).Transform
                )
            );
        }

        // The chord's particles take the value right after the last key's, Piano_1 + 6.
        return piano.With(
            new HwPiano
            {
                animaion = piano.Add(new ClipPlayer([.. dances])),
                particlePlayer = piano.Add(
                    new HwParticlePlayer
                    {
                        particleTemplates =
                        [
                            .. notes,
                            new(
                                HwParticleEnum.Piano_1 + Rainbow.Length,
                                Chord,
                                piano.AddChild("Chord", new(0, CaseSize.Y + 6, CaseCentre.Z)).Transform
                            ),
                        ],
                    }
                ),
                pianoSoundHelper = piano.With(SoundSet.Player(PastimeSounds.Piano)).Add(new HwPianoSoundHelper()),
            }
        );
    }

    /// <summary>
    /// The black keys belong to the case, so they stay still when a white key tips. They cover the
    /// gaps at X -19.2, -9.6, 9.6 and 19.2 and leave the middle one free.
    /// </summary>
    private static Model Case() =>
        new Model()
            .RoundedBox(CaseSize, CaseCentre, Finish.Shiny(Color.Hex(0xF2708F)), bevel: 1)
            .RoundedBox(new(CaseSize.X - 3, 1.2f, 0.6f), new(0, 1.7f, Hinge), Palette.Marking, bevel: 0.25f)
            .Each(
                [-2f, -1, 1, 2],
                (sharps, gap) =>
                    sharps.RoundedBox(
                        new(4, 0.9f, 8),
                        new(gap * KeyPitch, 0.45f, Hinge - 3.6f),
                        Finish.Shiny(Palette.Ink),
                        bevel: 0.35f
                    )
            );

    /// <summary>It reaches forward from its hinge, and tips just far enough to bring its end level with the ground.</summary>
    private static SceneObject Key(int i, Color color)
    {
        Vector3 size = new(KeyPitch - 0.5f, KeyHeight, KeyLength);
        Vector3 middle = new(0, KeyHeight / 2, KeyLength / 2);
        // The box is twice KeyHeight but centred on Y 0, so its top is at 0.5 and its lower half
        // is sunk. The coloured patch starts 9.45 from the hinge, clear of the black keys, which
        // end at 7.6.
        SceneObject key = new Model()
            .RoundedBox(size with { Y = 2 * KeyHeight }, middle with { Y = 0 }, Finish.Shiny(Color.White), bevel: 0.35f)
            .Flat(
                Region.Box(new(size.X - 2, 8.5f), cornerRadius: 1.6f),
                new(0, KeyHeight + 0.03f, KeyLength - 5.3f),
                color
            )
            .Add(
                Note.Stretched(new(5, 5, 0.4f)),
                at: new(0, KeyHeight + 0.03f, KeyLength - 5.3f),
                turn: new(90, 180, 0)
            )
            .Build($"Key {i + 1}");
        key.Layer = HWLayer.GeneralTrigger;
        // The tilt is the angle whose tangent is 0.4 / 19, about 1.2 degrees. It lowers the top of
        // the far end from 0.5 to about 0.1, so the key still shows when pressed.
        return key.With(
            // Narrow, because a vehicle is as long as a key is wide and would otherwise play two at once.
            new BoxCollider
            {
                Size = new(size.X / 2, 4, size.Z),
                Center = middle,
                IsTrigger = true,
            },
            new HwPianoKeyTrigger
            {
                soundName = HwPianoSoundsEnum.PianoSound_1 + i,
                animationName = HwPianoAnimationEnum.PianoAnimation_1 + i,
                particleName = HwParticleEnum.Piano_1 + i,
                rotateEndValue = new(MathF.Atan2(KeyHeight - 0.1f, KeyLength) * Maths.RadiansToDegrees, 0, 0),
            }
        );
    }

    /// <summary>A note with a face.</summary>
    private static Model Singer(Color color) =>
        new Model().Add(
            Faces
                .Skull(color)
                .Eyes()
                .Cheeks()
                .On(0, -16, Faces.Smile(0.6f), lift: 0.01f)
                .Tube(
                    [new(-0.95f, 1.2f, 0), new(-0.95f, 3, 0), new(-1.5f, 2.75f, 0), new(-1.75f, 2.2f, 0)],
                    0.19f,
                    color
                ),
            turn: new(-15, 0, 0),
            scale: 1.9f
        );

    /// <summary>
    /// The squash starts at 0.6, just before the hop ends at 0.65, so the two blend at the landing.
    /// A twirl is one full turn within the hop and ends facing as it began; the other singers rock
    /// about Z.
    /// </summary>
    private static Clip Dance(string name, string singer, bool twirls) =>
        new Clip(name, 0.9f)
            .Move(singer, new(0, 5, 0), Rhythms.Hops().Between(0, 0.65f))
            .Squash(singer, 0.4f, Rhythms.Wobble(2).Between(0.6f, 1))
            .Turn(
                singer,
                twirls ? new(0, 360, 0) : new(0, 0, 35),
                twirls ? Rhythms.Ramp().Between(0, 0.65f) : Rhythms.Wobble(2)
            );

    private static ParticleEmitter Notes(Color color) => Notes(6, [color, color.Lighter(0.4f)]);

    /// <summary>Notes of every key's colour at once, over the middle of the piano.</summary>
    private static ParticleEmitter Chord() => Notes(14, Rainbow, spread: 1.25f);

    /// <summary>
    /// Spread widens the cone but raises only the upper bounds of speed and life: at 1.25 the cone
    /// is 75, the speed 8 to 18.75 and the life 0.9 to 1.75.
    /// </summary>
    private static ParticleEmitter Notes(int count, Color[] colors, float spread = 1) =>
        (
            ParticleLooks.BurstOf(Note.Mesh, count) with
            {
                Cone = 60 * spread,
                Speed = (8, 15 * spread),
                Drag = 2.5f,
                Gravity = -4,
                Life = (0.9f, 1.4f * spread),
                Size = (2.2f, 3.2f),
                Colors = colors,
            }
        ).Build("Notes");
}
