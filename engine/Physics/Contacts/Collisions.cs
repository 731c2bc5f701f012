/*
 * Find runs after each solve and fills News; Announce delivers it later, once triggers have been
 * found too. Find first drops the touches whose arbiter is gone, then gathers, sorts and reports
 * the current contacts. Known and Touches hold the same contacts, one for quick lookup and one
 * with the data that an exit needs, so they must change together.
 */
using System.Runtime.CompilerServices;
using Jitter2.Dynamics;

namespace Haulworks.Engine;

/// <summary>Turns the solver's contacts into collisions that begin, last and end, for those who listen.</summary>
internal static class Collisions
{
    private static readonly HashSet<ArbiterKey> Known = [];
    private static readonly List<Touch> Touches = [];
    private static readonly List<ContactNews> News = [];
    private static readonly List<(Touch Touch, bool Known)> Found = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Find()
    {
        // The predicate also forgets the key and queues the exit, so exits come before this step's
        // enters and stays.
        Touches.RemoveAll(static touch => HasEnded(touch));

        foreach (ref ContactData contact in Solver.World.RawData.ActiveContacts)
        {
            (SolverShape a, SolverShape b) = (Solver.Shapes[contact.Key.Key1], Solver.Shapes[contact.Key.Key2]);
            // An unknown pair skipped here stays unknown, so if a listener appears later it hears
            // an enter first.
            if (!a.Collider.HearsCollisions && !b.Collider.HearsCollisions)
                continue;

            // The solver also keeps contacts that it only expects; they bear no load.
            bool known = Known.Contains(contact.Key);
            // A known contact goes on as a stay even at zero impulse; only a new one must bear
            // load.
            if (!Strongest(contact, out ContactData.Contact point) || !known && point.Impulse <= 0)
                continue;

            Vector3 at = contact.Body1.Data.Position + point.RelativePosition1;
            Found.Add((new Touch(contact.Key, a, b, at, point.Normal), known));
        }

        // The solver keeps its contacts in an order that differs between runs; listeners hear them in one that does not.
        Found.Sort(static (x, y) => Compare(x.Touch.Key, y.Touch.Key));
        foreach ((Touch touch, bool known) in Found)
        {
            // Only the first touch is stored, so an exit repeats the point and normal of the
            // enter.
            if (Known.Add(touch.Key))
                Touches.Add(touch);
            Report(known ? ContactPhase.Stay : ContactPhase.Enter, touch);
        }
        Found.Clear();
    }

    public static void Announce()
    {
        // Only Find adds to News, so listeners do not change the list under this loop.
        foreach (ContactNews news in News)
            news.TellAsCollision();
        News.Clear();
    }

    /// <summary>Of the points that the last step used, the one that bore most. Its normal points at the second body.</summary>
    public static bool Strongest(in ContactData contact, out ContactData.Contact strongest)
    {
        ReadOnlySpan<ContactData.Contact> points =
        [
            contact.Contact0,
            contact.Contact1,
            contact.Contact2,
            contact.Contact3,
        ];
        // Folds the upper four bits onto the lower four: a mask of 0x20 sets bit 1, so Contact1
        // counts.
        uint used = contact.UsageMask | contact.UsageMask >> points.Length;
        int best = -1;
        for (int i = 0; i < points.Length; i++)
        {
            if ((used >> i & 1) != 0 && (best < 0 || points[i].Impulse > points[best].Impulse))
                best = i;
        }
        strongest = best < 0 ? default : points[best];
        return best >= 0;
    }

    private static int Compare(ArbiterKey x, ArbiterKey y) =>
        x.Key1 != y.Key1 ? x.Key1.CompareTo(y.Key1) : x.Key2.CompareTo(y.Key2);

    private static bool HasEnded(Touch touch)
    {
        if (Solver.World.GetArbiter(touch.Key.Key1, touch.Key.Key2, out _))
            return false;
        // Were the key kept, the pair's next contact would be told as a stay.
        Known.Remove(touch.Key);
        if (Solver.Shapes.ContainsKey(touch.Key.Key1) && Solver.Shapes.ContainsKey(touch.Key.Key2))
            Report(ContactPhase.Exit, touch);
        return true;
    }

    private static void Report(ContactPhase phase, Touch touch)
    {
        (Collider a, Collider b) = (touch.A.Collider, touch.B.Collider);
        // A collider without a body counts as still. If a moves at 3 along x towards a still b, a
        // is told -3 and b is told 3.
        Vector3 relative = (b.Owner?.Motion.Approach ?? Vector3.Zero) - (a.Owner?.Motion.Approach ?? Vector3.Zero);
        if (a.HearsCollisions)
            News.Add(new(phase, a, new(b, touch.Point, -touch.Normal, relative)));
        if (b.HearsCollisions)
            News.Add(new(phase, b, new(a, touch.Point, touch.Normal, -relative)));
    }

    private readonly record struct Touch(ArbiterKey Key, SolverShape A, SolverShape B, Vector3 Point, Vector3 Normal);
}
