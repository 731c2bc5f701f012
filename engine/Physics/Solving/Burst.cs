using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>
/// Throws a body clear of what it overlaps as it comes into play. The solver alone would ease it out and leave it
/// standing, so that a broken house would only swell and slump.
/// </summary>
internal struct Burst
{
    // Long enough for the inside of a heap to follow its skin, and over before the pieces land.
    private const int Steps = 12;

    // Things that merely rest on each other overlap by less.
    private const float LeastDepth = 0.05f;

    // The solver finds the overlaps in an order that differs between runs (see Solver.Step), and a sum of floats
    // depends on its order. In whole multiples of this, it does not.
    private const double Grain = 1.0 / (1L << 32);

    private int stepsLeft;
    private bool overlaps;
    private (long X, long Y, long Z) wayOut;

    public void Arm() => stepsLeft = Steps;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void NoteOverlap(Vector3 outward, float depth)
    {
        if (stepsLeft <= 0 || depth <= LeastDepth)
            return;
        // The solver may find a body's overlaps on several threads at once.
        Vector3 push = outward * depth;
        overlaps = true;
        Interlocked.Add(ref wayOut.X, Grains(push.X));
        Interlocked.Add(ref wayOut.Y, Grains(push.Y));
        Interlocked.Add(ref wayOut.Z, Grains(push.Z));
    }

    /// <summary>What to add to the body's velocity after a step, so that it leaves at up to the given speed.</summary>
    public Vector3 Kick(Vector3 before, Vector3 after, float topSpeed)
    {
        if (!overlaps)
        {
            stepsLeft = 0;
            return Vector3.Zero;
        }

        var way = new Vector3((float)(wayOut.X * Grain), (float)(wayOut.Y * Grain), (float)(wayOut.Z * Grain));
        Vector3 escape = Maths.ClampLength(way / Time.PhysicsStep, topSpeed);
        (stepsLeft, overlaps, wayOut) = (stepsLeft - 1, false, default);

        float lacking = MathF.Max(0, escape.Length() - Vector3.Dot(after, escape.Normalized));
        return Maths.ClampLength(after + escape.Normalized * lacking, MathF.Max(topSpeed, before.Length())) - after;
    }

    private static long Grains(float length) => (long)Math.Round(length / Grain);
}
