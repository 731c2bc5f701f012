using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The working parts that several machines have.</summary>
internal static class MachineParts
{
    /// <summary>What an empty pipe looks like.</summary>
    public static readonly Color Drained = Color.Hex(0xA9B6C9);

    private static readonly Color Amber = Color.Hex(0xFFE04A);

    extension(SceneObject parent)
    {
        /// <summary>Adds a part. A host that cannot draw gets the bare object, and is spared the modelling.</summary>
        /// <param name="material">Takes the place of the model's own, for a part that changes colour.</param>
        public SceneObject Part(string name, Func<Model> model, Vector3 at = default, Material? material = null)
        {
            SceneObject part = parent.AddChild((MapLook.IsWanted ? model() : new()).Build(name, at));
            if (material is not null)
                part.Get<MeshRenderer>()?.Material = material;
            return part;
        }

        /// <summary>Adds a white model that shows one colour, and can blend to another.</summary>
        public HwColorChangingMesh ColorChanging(
            string name,
            Func<Model> model,
            Color from,
            Color to,
            Vector3 at = default
        )
        {
            var material = new Material { Color = from };
            material.SetColor(HwColorChangingMesh.TargetShaderDefaultColorProperty, from);
            material.SetColor(HwColorChangingMesh.TargetShaderTargetColorProperty, to);
            return parent.Part(name, model, at, material).Add(new HwColorChangingMesh { targetMaterial = material });
        }

        /// <summary>Adds the halo of a beacon, unlit to begin with.</summary>
        public HwFlashingLight FlashingLight(Vector3 at)
        {
            var glow = new Material
            {
                Texture = ParticleShapes.SoftDot,
                Blend = Blend.Alpha,
                Lit = false,
                DoubleSided = true,
                Color = Amber.WithAlpha(0),
            };
            SceneObject halo = parent.AddChild("Halo", at);
            halo.Transform.LocalScale = new(12);
            halo.Add(
                new MeshRenderer
                {
                    Mesh = ParticleShapes.Card,
                    Material = glow,
                    CastsShadow = false,
                }
            );
            halo.Add(new HwCameraFacingBillboard { visibilityMessenger = halo.Add(new HwVisibilityMessenger()) });
            return halo.Add(new HwFlashingLight { flashingLightMaterial = glow, colorProperty = MaterialValue.Color });
        }

        /// <summary>An effect that plays at a place of its own beneath the object.</summary>
        public ParticleTemplate Effect(HwParticleEnum name, Func<ParticleEmitter> effect, Vector3 at = default) =>
            new(name, effect, parent.AddChild(name.ToString(), at).Transform);
    }

    /// <summary>Glowing lamps at the given places, as one effect.</summary>
    public static ParticleEmitter Lamps(IEnumerable<Vector3> places, Color color, float size = 5)
    {
        Vector3[] lamps = [.. places];
        int lit = 0;
        ParticleStyle glow = ParticleLooks.Glow.Colored(color).Streaming(perSecond: lamps.Length * 1.5f) with
        {
            Area = _ => lamps[lit++ % lamps.Length],
            Life = 0.7f,
            Size = size,
            Limit = 2 * lamps.Length,
        };
        return glow.Build("Lamps");
    }

    /// <summary>Has something else go on for as long as the effect is switched on.</summary>
    public static ParticleEmitter Meanwhile(this ParticleEmitter effect, Action start, Action stop)
    {
        effect.Object.Add(new Switch(start, stop));
        return effect;
    }

    private sealed class Switch(Action on, Action off) : Component
    {
        protected override void OnEnable() => on();

        protected override void OnDisable() => off();
    }
}
