/*
 * Rotates the alpha values that the images start with by one place per step, in a routine that
 * runs from OnEnable until OnDisable.
 */
namespace QF.Diagnostics;

/// <summary>A ring of images whose strengths chase each other round while it is enabled.</summary>
public sealed class LoadingCircle : Component
{
    /// <summary>
    /// Seconds between steps, so 0.1 gives about ten steps a second.
    /// </summary>
    public float Framerate = 0.1f;
    public Color Color = Color.White;
    public required Image[] images;

    protected override void OnEnable() => StartRoutine(Turn());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            // Copied before writing, or the first value would spread to the rest. Alphas 1, 0.5,
            // 0.2 become 0.2, 1, 0.5.
            float[] strengths = [.. images.Select(image => image.Color.A)];
            for (int i = 0; i < images.Length; i++)
                images[i].Color = Color.WithAlpha(strengths[(i + strengths.Length - 1) % strengths.Length]);
            yield return Wait.Seconds(Framerate);
        }
    }
}
