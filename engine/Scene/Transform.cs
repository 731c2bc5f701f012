using System.Runtime.CompilerServices;

namespace Haulworks.Engine;

/// <summary>An object's place in the tree and in space. The world pose is worked out when it is read.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool stale = true;

    /// <summary>
    /// Raised when the world pose changes, through this transform or one above it, for the first time since it was
    /// last read. A listener only takes note here, and reads the pose later.
    /// </summary>
    internal event Action? Moved;

    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    public virtual Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value.Normalized);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Degrees, read back from 0 up to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value.Normalized;
    }

    /// <summary>Degrees, read back from 0 up to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along its own axes in the world; only near the truth under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale =>
        new(
            Vector3.Dot(LocalToWorld.X.AsVector3(), Right),
            Vector3.Dot(LocalToWorld.Y.AsVector3(), Up),
            Vector3.Dot(LocalToWorld.Z.AsVector3(), Forward)
        );

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Freshen();
            return ref localToWorld;
        }
    }

    /// <summary>Its place among its parent's children. A value past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Makes it the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsBeingDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Object} cannot be put beneath itself.");
        if (parent is not null && (!parent.Exists() || parent.Object.Scene is null && Object.Scene is not null))
            throw new InvalidOperationException($"{Object} cannot be put beneath {parent.Object}, which is not alive.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        LeaveParent();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        OnParentChanged();

        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, Vector3.One);
            LocalScale = DivideOrZero(scale, WorldScale);
        }
        Object.Rehome(parent?.Object.Scene ?? Object.Scene);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything beneath it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in local space; 0 along an axis whose scale is 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 inParent = Parent?.InverseTransformPoint(world) ?? world;
        return DivideOrZero(LocalRotation.Inverted * (inParent - LocalPosition), LocalScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Points its z axis at a world point, unless it stands on that point.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    /// <summary>Turns it by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    /// <summary>Swings it round an axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        (Position, Rotation) = (point + turn * (Position - point), turn * Rotation);
    }

    public override string ToString() => Object.ToString();

    /// <summary>Runs with the new parent in place, before a kept world pose is put back.</summary>
    protected virtual void OnParentChanged() { }

    internal void LeaveParent() => Parent?.children.Remove(this);

    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (Transform child in children)
            child.MarkStale();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Freshen()
    {
        if (!stale)
            return;
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * LocalRotation;
        }
        stale = false;
    }
}
