namespace Haulworks.Content;

/// <summary>Shows a chunk whirling into the nozzle. The suction itself is over within a step, far too fast to see.</summary>
internal static class Slurp
{
    private const float Seconds = 0.4f;

    /// <summary>Keeps the look of a chunk that is about to be destroyed, and draws it in from where it lay.</summary>
    public static void Show(SceneObject chunk, Vector3 lay, Transform nozzle)
    {
        if (chunk.GetInChildren<MeshRenderer>()?.Transform is not { } look)
            return;
        look.SetParent(nozzle);
        look.Position = lay;
        look.TweenLocalPosition(Vector3.Zero, Seconds).Eased(Ease.InQuad);
        look.TweenLocalRotation(look.LocalRotation * Quaternion.Euler(0, 170, 0), Seconds).Eased(Ease.InQuad);
        look.TweenScale(0.1f, Seconds).Eased(Ease.InBack).OnComplete(look.Object.Destroy);
    }
}
