/*
 * Makes the aiming line under the crane's clamp: a string of beads that runs downward, and a ring
 * on the ground beneath it. Under wraps Build in a template tied to the clamp. The ring is a child
 * of the line, and a small component pulls it down to the ground after the frame's updates.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>Beads that march down from the clamp to a target on the ground.</summary>
internal static class PromptLine
{
    private const float Spacing = 1.3f;
    private const float Seconds = 0.35f;

    /// <summary>Enough for the clamp at its highest. The ground hides the rest.</summary>
    private const int BeadCount = 26;

    /// <summary>
    /// In 0.35 seconds the string sinks 1.3, exactly one spacing, so each bead ends where the next
    /// one began and the march has no visible jump.
    /// </summary>
    private static ParticleStyle Beads =>
        field ??= ParticleLooks.Pulsing(
            new Model().Repeated(BeadCount, Vector3.Down * Spacing, bead => bead.Add(Bead)).Mesh,
            Seconds
        ) with
        {
            Material = new() { Lit = false },
            Direction = Vector3.Down,
            Speed = Spacing / Seconds,
        };

    /// <summary>
    /// A bead is 0.7 long, which leaves gaps of 0.6 in a spacing of 1.3.
    /// </summary>
    private static Model Bead =>
        new Model().Lathe([new(0, -1.4f), new(0.42f, -0.75f), new(0, -0.7f)], default, Color.White);

    private static ParticleStyle Target =>
        field ??= ParticleLooks.Pulsing(
            new Model()
                .Torus(1.5f, 0.2f, default, Color.White, Axis.Y)
                .Torus(0.7f, 0.2f, default, Palette.Crane, Axis.Y)
                .Mesh,
            seconds: 1
        ) with
        {
            Material = new() { Lit = false },
            SizeOverLife = life => 1 + 0.15f * float.SinPi(life),
        };

    public static ParticleTemplate Under(Transform clamp) => new(HwParticleEnum.Vehicle_Crane_PromptLine, Build, clamp);

    private static ParticleEmitter Build()
    {
        ParticleEmitter line = Beads.Build("Prompt line");
        line.Object.AddChild(Target.Build("Target").Object).Add(new OnTheGround());
        return line.OffTheRecord();
    }

    private sealed class OnTheGround : Component, ILateUpdate
    {
        /// <summary>
        /// Takes x and z from the line and fixes the height, so the ring stays down however high
        /// the clamp is.
        /// </summary>
        public void LateUpdate() => Transform.Position = Transform.Parent!.Position with { Y = 0.15f };
    }
}
