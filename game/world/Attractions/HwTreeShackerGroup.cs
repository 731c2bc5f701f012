namespace Haulworks.Game;

/// <summary>Makes a stand of trees quiver when a vehicle drives into its trigger.</summary>
public sealed class HwTreeShackerGroup : Component, ITriggerEnter
{
    private const float ShakeDuration = 0.5f;
    private static readonly Shake Quiver = new(Strength: new(0.3f), Vibrato: 10, Randomness: 90);

    public required Transform[] trees;

    private readonly List<Tween> tweens = [];
    private Vector3[] originalTreeScales = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != HWLayer.VehicleTriggerCol)
        {
            Log.Info("Not IsVehicleTrigger");
            return;
        }
        Log.Info("IsVehicleTrigger");
        ClearTweens();
        ResetTrees();
        tweens.AddRange(trees.Select(tree => tree.ShakeScale(Quiver, ShakeDuration)));
    }

    protected override void OnCreate()
    {
        HWLayer.SetLayer(Object, HWLayer.GeneralTrigger);
        originalTreeScales = [.. trees.Select(tree => tree.LocalScale)];
    }

    protected override void OnDestroy() => ClearTweens();

    private void ClearTweens()
    {
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }

    // A shake swings about the scale that it finds, so one that was cut short must leave nothing behind.
    private void ResetTrees()
    {
        for (int i = 0; i < trees.Length; i++)
            trees[i].LocalScale = originalTreeScales[i];
    }
}
