using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Haulworks.Engine;

/// <summary>
/// Solid colliders that move as one, and their twin in the solver. Changes are only noted as they happen and are
/// handed over before the next step, so whatever is switched on and off again in between costs nothing.
/// </summary>
internal abstract class SolverBody
{
    private static int made;

    private readonly List<Collider> solids = [];
    private bool mustRebuild;

    /// <summary>Which came first, so that bodies are handed over in the same order in every run.</summary>
    public int Order { get; } = ++made;

    public bool IsNoted { get; set; }
    public IReadOnlyList<Collider> Solids => solids;
    public Jitter2.Dynamics.RigidBody? Twin { get; private set; }

    /// <summary>The centre of mass, relative to the object's pose.</summary>
    protected Vector3 Centre { get; private set; }

    /// <summary>The size of the box around the solids, along the object's own axes.</summary>
    protected Vector3 Size { get; private set; } = Vector3.One;

    protected Pose TwinPose => new(Twin!.Position - (Quaternion)Twin.Orientation * Centre, Twin.Orientation);

    public void Note()
    {
        if (!IsNoted)
            Solver.Note(this);
        IsNoted = true;
    }

    public virtual void Add(Collider solid)
    {
        solids.Add(solid);
        Rebuild();
    }

    public void Remove(Collider solid)
    {
        solids.Remove(solid);
        Rebuild();
    }

    /// <summary>Has the twin made anew, which ends all its contacts.</summary>
    public void Rebuild()
    {
        mustRebuild = true;
        Note();
    }

    public abstract void BeforeSolve();

    public virtual void AfterSolve() { }

    /// <summary>Removes a twin that is outdated or not wanted.</summary>
    protected void Discard(bool wanted)
    {
        if (Twin is not null && (mustRebuild || !wanted))
        {
            WakeNeighbours();
            foreach (var shape in Twin.Shapes)
                Solver.Shapes.Remove(shape.ShapeId);
            Solver.World.Remove(Twin);
            Twin = null;
        }
        mustRebuild = false;
    }

    /// <summary>Makes or reshapes the twin to match the solids as they lie about a pose. If true, it must be placed.</summary>
    protected bool Fit(Pose pose)
    {
        if (Twin is not null && Fits(pose))
            return false;

        Measure(pose);
        Twin ??= MakeTwin(pose);
        for (int i = 0; i < solids.Count; i++)
            ((SolverShape)Twin.Shapes[i]).Local = AboutCentre(solids[i], pose);
        return true;
    }

    /// <summary>Puts the twin somewhere without passing through what lies between.</summary>
    protected void Place(Pose pose)
    {
        WakeNeighbours();
        (Twin!.Orientation, Twin.Position) = (pose.Rotation, CentreAt(pose));
        foreach (var shape in Twin.Shapes)
            Solver.World.DynamicTree.Update(shape);
        WakeNeighbours();
    }

    protected Vector3 CentreAt(Pose pose) => pose.Position + pose.Rotation * Centre;

    /// <summary>Gives the twin a mass, spread evenly through the box around its solids.</summary>
    protected void SetMass(float mass)
    {
        Vector3 squares = Vector3.Max(Size * Size, new(0.01f));
        Vector3 inverse = new Vector3(12 / mass) / (new Vector3(Vector3.Sum(squares)) - squares);
        var inverseInertia = new JSymmetricMatrix
        {
            M11 = inverse.X,
            M22 = inverse.Y,
            M33 = inverse.Z,
        };
        Twin!.SetMassInertia(inverseInertia, 1 / mass, setAsInverse: true);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Fits(Pose pose)
    {
        for (int i = 0; i < solids.Count; i++)
        {
            if (!((SolverShape)Twin!.Shapes[i]).Local.IsNear(AboutCentre(solids[i], pose)))
                return false;
        }
        return true;
    }

    private Convex AboutCentre(Collider solid, Pose pose) =>
        solid.Volume.RelativeTo(pose with { Position = CentreAt(pose) });

    private void Measure(Pose pose)
    {
        Bounds? all = null;
        foreach (Collider solid in solids)
        {
            Bounds one = solid.Volume.RelativeTo(pose).Bounds;
            all = all?.Including(one) ?? one;
        }
        (Centre, Size) = (all?.Center ?? Vector3.Zero, all?.Size ?? Vector3.One);
    }

    private Jitter2.Dynamics.RigidBody MakeTwin(Pose pose)
    {
        var twin = Solver.World.CreateRigidBody();
        (twin.Tag, twin.Damping, twin.Friction, twin.AffectedByGravity) = (this, (0, 0), 0, false);
        (twin.Orientation, twin.Position) = (pose.Rotation, CentreAt(pose));
        foreach (Collider solid in solids)
        {
            var shape = new SolverShape(solid) { Local = AboutCentre(solid, pose) };
            Solver.Shapes.Add(shape.ShapeId, shape);
            twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
            twin.Friction = MathF.Max(twin.Friction, solid.Friction);
            twin.Restitution = MathF.Max(twin.Restitution, Maths.Clamp01(solid.Bounce));
        }
        return twin;
    }

    private void WakeNeighbours()
    {
        foreach (var shape in Twin!.Shapes)
            Solver.WakeAround((SolverShape)shape);
    }
}
