namespace Haulworks.Engine;

/// <summary>Shows the world along its object's z axis.</summary>
public sealed class Camera : View
{
    /// <summary>The running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("No main camera is running.");

    public static Camera? MainOrNull
    {
        get
        {
            IReadOnlyList<View> views = InOrder;
            for (int i = 0; i < views.Count; i++)
                if (views[i] is Camera { IsMain: true } camera)
                    return camera;
            return null;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>The vertical angle that it sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the height that it sees, for a camera without perspective; otherwise null.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 1000;
    public LayerMask Mask { get; set; } = LayerMask.All.Without(Layer.UI);

    /// <inheritdoc cref="DrawPass.Background"/>
    public Color? Background { get; set; }

    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorldPoint(new(point, Near));
        return new(origin, OrthographicSize is null ? Transform.Rotation * ToLocal(new(point, 1)) : Transform.Forward);
    }

    /// <summary>The world point under a screen pixel (x, y), at the distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) => Transform.Position + Transform.Rotation * ToLocal(point);

    /// <summary>A world point's screen pixel (x, y) and its distance z in front of the camera.</summary>
    public override Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 local = Transform.InverseTransformDirection(world - Transform.Position);
        Vector2 offCentre = local.Z == 0 ? Vector2.Zero : local.XY / HalfSizeAt(local.Z);
        return new((offCentre + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    private protected override void Fill(DrawPass pass)
    {
        Vector2 size = 2 * HalfSizeAt(Near);
        pass.Background = Background;
        pass.View = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
        pass.Projection = OrthographicSize is null
            ? Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far)
            : Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far);

        foreach (Renderer renderer in Renderer.Running)
            if (Mask.Contains(renderer.Object.Layer))
                renderer.Emit(pass);
    }

    private Vector3 ToLocal(Vector3 point) =>
        new((point.XY / Screen.Size * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z);

    private Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
}
