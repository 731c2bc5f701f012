namespace Haulworks.Engine;

/// <summary>A swinging to and fro that dies away.</summary>
/// <param name="Strength">The reach of the first swing on each axis.</param>
/// <param name="Vibrato">Swings a second.</param>
/// <param name="Randomness">How far a swing may stray from straight back: 0 for not at all, up to 180.</param>
public readonly record struct Shake(Vector3 Strength, int Vibrato = 10, float Randomness = 90)
{
    internal ValueTween Start(Transform target, Func<Vector3> get, Action<Vector3> set, float seconds)
    {
        Vector3[] turns = TurningPoints(Math.Max(2, (int)(Vibrato * seconds)));
        return new ValueTween(target, seconds, Begin).Eased(Ease.Linear);

        Action<float> Begin()
        {
            Vector3 rest = get();
            return share =>
            {
                float place = Maths.Clamp01(share) * (turns.Length - 1);
                int swing = Math.Min((int)place, turns.Length - 2);
                set(rest + Vector3.Lerp(turns[swing], turns[swing + 1], Ease.InOutSine.At(place - swing)));
            };
        }
    }

    private Vector3[] TurningPoints(int swings)
    {
        var points = new Vector3[swings + 1];
        for (int i = 1; i < swings; i++)
        {
            Vector3 stray = Vector3.Abs(Dice.Cosmetic.InsideSphere) * (Randomness / 180);
            float reach = 1 - (i - 1f) / (swings - 1);
            points[i] = Strength * (Vector3.One - stray) * (i % 2 == 1 ? reach : -reach);
        }
        return points;
    }
}
