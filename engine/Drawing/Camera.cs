namespace Haulworks.Engine;

/// <summary>Shows the world along its object's z axis.</summary>
public sealed class Camera : View
{
    private DrawPass? capturePass;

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

    /// <summary>On a screen narrower than this it loses no more at the sides, and sees more above and below instead.</summary>
    public float NarrowestAspect { get; init; }

    /// <summary>Half the height that it sees, for a camera without perspective; otherwise null.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 1000;
    public LayerMask Mask { get; set; } = LayerMask.All.Without(Layer.UI);

    /// <inheritdoc cref="DrawPass.Background"/>
    public Color? Background { get; set; }

    /// <summary>False for a camera whose subjects do not stand on the ground at y 0.</summary>
    public bool ShowsShadows { get; set; } = true;

    /// <summary>A picture that it keeps up to date, instead of drawing on the screen.</summary>
    public Texture? Target { get; set; }

    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorldPoint(new(point, Near));
        return new(origin, OrthographicSize is null ? Transform.Rotation * ToLocal(new(point, 1)) : Transform.Forward);
    }

    /// <summary>The world point under a screen pixel (x, y), at the distance z in front of the camera.</summary>
    public override Vector3 ScreenToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.Rotation * ToLocal(point);

    /// <summary>A world point's screen pixel (x, y) and its distance z in front of the camera.</summary>
    public override Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 local = Transform.InverseTransformDirection(world - Transform.Position);
        Vector2 offCentre = local.Z == 0 ? Vector2.Zero : local.XY / HalfSizeAt(local.Z);
        return new((offCentre + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    /// <summary>
    /// How far to move the point that it looks at, across its view, were it turned so and that far behind that point,
    /// for boxes in the world to lie whole inside one of some parts of the screen (in pixels). The boxes come in order of
    /// need: one that cannot be kept whole after those before it comes as close as they allow. For a camera with
    /// perspective.
    /// </summary>
    public Vector3 SlideToFit(
        Vector3 look,
        Quaternion rotation,
        float distance,
        ReadOnlySpan<Rect> parts,
        ReadOnlySpan<Bounds> boxes
    ) => ViewFit.Slide(look, rotation, distance, HalfSizeAt(1), parts, boxes);

    /// <summary>Draws what it sees into a new picture, inside this call, whether or not the camera is running.</summary>
    public Texture Capture(int width, int height, bool smoothEdges = true) => DrawInto(new(width, height), smoothEdges);

    /// <summary>Whether any of the renderer's bounds lie in its view, hidden behind other things or not.</summary>
    public bool Sees(Renderer renderer) =>
        Mask.Contains(renderer.Object.Layer) && new Frustum(ViewMatrix * Projection(Aspect)).Touches(renderer.Bounds);

    internal Texture DrawInto(Texture picture, bool smoothEdges)
    {
        (capturePass ??= new()).Items.Clear();
        Fill(capturePass, new(picture.Width, picture.Height));
        return DrawList.Draw([capturePass], picture, smoothEdges);
    }

    private protected override void Fill(DrawPass pass) => Fill(pass, Screen.Size);

    private Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    private Matrix4x4 Projection(float aspect)
    {
        float height = 2 * HalfSizeAt(Near).Y;
        return OrthographicSize is null
            ? Matrix4x4.CreatePerspectiveLeftHanded(height * aspect, height, Near, Far)
            : Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far);
    }

    private void Fill(DrawPass pass, Vector2 picture)
    {
        (pass.Background, pass.View, pass.Projection) = (Background, ViewMatrix, Projection(picture.X / picture.Y));
        float pixel = 2 * HalfSizeAt(0).Y / picture.Y;
        pass.Detail = (Transform.Position, Transform.Forward, pixel, 2 * HalfSizeAt(1).Y / picture.Y - pixel);
        pass.ShowsWorld = true;
        var frustum = new Frustum(pass.View * pass.Projection);
        Shadows? shadows = pass.Shadows = ShowsShadows ? pass.Shadows ?? new() : null;
        shadows?.Begin(pass.View * pass.Projection);

        foreach (Renderer renderer in Renderer.Running)
        {
            if (renderer.Hidden || !Mask.Contains(renderer.Object.Layer))
                continue;

            Bounds bounds = renderer.Bounds;
            if (frustum.Touches(bounds))
                renderer.Emit(pass);
            if (renderer.CastsShadow && Shadows.Reach(bounds) is { } reach && frustum.Touches(reach))
                shadows?.Add(renderer);
        }
        DrawOrder.Sort(pass);
    }

    private Vector3 ToLocal(Vector3 point) =>
        new((point.XY / Screen.Size * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z);

    private Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1)
        * MathF.Max(1, NarrowestAspect / Aspect)
        * (OrthographicSize ?? distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
}
