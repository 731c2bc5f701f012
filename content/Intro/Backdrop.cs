namespace Haulworks.Content;

/// <summary>
/// The machines and attractions of the game's map as they stand at rest, so that the intro's fly-over shows what the
/// child will play with: their meshes alone, without behaviour, colliders, sounds or effects.
/// </summary>
internal static class Backdrop
{
    public static SceneObject Build()
    {
        // Nothing drives in the intro, so where the solid parts stand is of no use here.
        var footprints = new Footprints();
        SceneObject[] standing =
        [
            .. Machines.Build(footprints),
            Piano.Build(footprints),
            FootballPitch.Build(footprints),
            Dinosaur.Build(footprints),
            Saucer.Build(footprints),
            Volcano.Build(footprints),
            Ramp.Build(footprints),
        ];
        var backdrop = new SceneObject("Backdrop");
        foreach (SceneObject thing in standing)
            backdrop.AddChild(Still(thing));
        return backdrop;
    }

    /// <summary>A copy of a built tree that keeps each object's pose, layer and switch, and only its meshes.</summary>
    private static SceneObject Still(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Layer = original.Layer, Active = original.Active };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        foreach (MeshRenderer piece in original.Components.OfType<MeshRenderer>())
            copy.Add(
                new MeshRenderer
                {
                    Mesh = piece.Mesh,
                    ShadowMesh = piece.ShadowMesh,
                    Material = piece.Material,
                    CastsShadow = piece.CastsShadow,
                    Hidden = piece.Hidden,
                    Enabled = piece.Enabled,
                }
            );
        foreach (Transform child in original.Transform.Children)
            copy.AddChild(Still(child.Object));
        return copy;
    }
}
