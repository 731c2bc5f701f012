using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>A machine's root on its plot, and what every machine puts there. Places are in the plot's own space.</summary>
internal sealed class MachineSite(string name, Plot plot, Footprints footprints)
{
    private const float TriggerHeight = 4;

    public SceneObject Root { get; } = new SceneObject(name).Placed(plot.Position, plot.Turn);

    /// <summary>Stops vehicles and blocks, and is left out of the walkable ground.</summary>
    public void Solid(Vector2 at, Vector3 size)
    {
        Obstacle(at.AtHeight(size.Y / 2)).Add(new BoxCollider { Size = size });
        footprints.Add(new Plot(plot.At(at.X, at.Y), size.XZ, plot.Yaw));
    }

    /// <inheritdoc cref="Solid(Vector2, Vector3)"/>
    public void Solid(Vector2 at, float radius, float height)
    {
        Obstacle(at.AtHeight(height / 2)).Add(new CylinderCollider { Radius = radius, Height = height });
        footprints.Add(plot.At(at.X, at.Y), radius);
    }

    /// <summary>An object on the ground, with a box that notices vehicles.</summary>
    public SceneObject Trigger(string name, Vector2 at, Vector2 size) =>
        Child(name, HWLayer.GeneralTrigger, at.AtHeight(0))
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = size.AtHeight(TriggerHeight),
                    Center = Vector3.Up * TriggerHeight / 2,
                }
            );

    /// <param name="margin">How far beyond the plot a vehicle counts as near.</param>
    public HwMachineIdleAnimationTrigger IdleTrigger(float margin) =>
        Trigger("Nearby", default, plot.Grown(margin).Size).Add(new HwMachineIdleAnimationTrigger());

    public T Voice<T>(T helper)
        where T : HwSoundHelper => Root.AddChild("Sounds").With(SoundSet.Player(MachineSounds.Set)).Add(helper);

    public SceneObject Child(string name, Layer layer, Vector3 at) =>
        Root.AddChild(new SceneObject(name) { Layer = layer }.Placed(at));

    private SceneObject Obstacle(Vector3 at) => Child("Solid", HWLayer.Obstacle, at);
}
