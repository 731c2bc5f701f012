namespace Haulworks.Content;

/// <summary>Flattens a button's face while the button is held, and lets it wobble back.</summary>
public sealed class Squash : Component, IPressListener, IUpdate
{
    private const float Stiffness = 700;
    private const float Damping = 20;

    // The spring is too stiff for one step of a long frame.
    private const float LongestStep = 1f / 50;

    private static readonly Vector3 Flattening = new(0.04f, -0.15f, 0);

    public required Transform face;

    /// <summary>1 for a toy's squash; less for a calm screen.</summary>
    public float amount = 1;

    private bool held;
    private bool wasAccepting = true;
    private float depth;
    private float speed;

    public void OnPointerDown(Pointer press)
    {
        // A button may switch itself off in its own answer to this press, as the tank's does while it fires; what
        // counts is whether it took input before the press came, whichever listener hears the press first.
        held = wasAccepting || Accepting;

        // Even a click of one frame must show.
        if (held)
            depth = MathF.Max(depth, 0.6f);
    }

    public void OnPointerUp(Pointer press) => held = false;

    public void Update()
    {
        float seconds = MathF.Min(Time.UnscaledDelta, LongestStep);
        speed += (Stiffness * ((held ? 1 : 0) - depth) - Damping * speed) * seconds;
        depth += speed * seconds;
        if (MathF.Abs(depth) + MathF.Abs(speed) < 0.01f)
            (depth, speed) = (0, 0);
        face.LocalScale = Vector3.One + Flattening * depth * amount;
        wasAccepting = Accepting;
    }

    private bool Accepting => Object.Get<Widget>()?.AcceptsInput ?? true;

    protected override void OnDisable() => (held, depth, speed, face.LocalScale) = (false, 0, 0, Vector3.One);
}
