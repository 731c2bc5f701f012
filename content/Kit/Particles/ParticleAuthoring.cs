namespace Haulworks.Content;

/// <summary>Varies particle styles, and builds effects from them.</summary>
public static class ParticleAuthoring
{
    extension(ParticleStyle style)
    {
        public ParticleStyle Colored(params Color[] colors) => style with { Colors = colors };

        /// <summary>Emits without end at a steady rate.</summary>
        public ParticleStyle Streaming(float perSecond) =>
            style with
            {
                Loops = true,
                Burst = 0,
                PerSecond = perSecond,
            };

        /// <summary>Emits without end, but only as the emitter travels.</summary>
        public ParticleStyle Trailing(float perUnit) => style with { Loops = true, Burst = 0, PerDistance = perUnit };

        /// <summary>The same sight, larger or smaller.</summary>
        public ParticleStyle Scaled(float factor) =>
            style with
            {
                Area = dice => style.Area(dice) * factor,
                Speed = style.Speed * factor,
                Outward = style.Outward * factor,
                Gravity = style.Gravity * factor,
                Size = style.Size * factor,
                PerDistance = style.PerDistance / factor,
            };

        /// <summary>For an emitter beneath a canvas, where lengths are pixels and nothing is lit.</summary>
        public ParticleStyle OnScreen(float pixelsPerUnit) =>
            style.Scaled(pixelsPerUnit) with
            {
                Space = ParticleSpace.Local,
                Floor = float.NegativeInfinity,
                Material = new()
                {
                    Texture = style.Material.Texture,
                    Blend = Blend.Alpha,
                    Lit = false,
                    DoubleSided = true,
                    DepthTest = false,
                },
            };

        /// <summary>A fresh effect, not yet in a scene, that waits to be played.</summary>
        public ParticleEmitter Build(string name, Vector3 at = default, Vector3 turn = default) =>
            new SceneObject(name).Placed(at, turn).Add(new ParticleEmitter(style));
    }

    extension(ParticleEmitter effect)
    {
        /// <summary>Adds an emitter that plays and stops with the effect, and returns the effect.</summary>
        public ParticleEmitter And(ParticleStyle style, Vector3 at = default, Vector3 turn = default)
        {
            effect.Object.AddChild(style.Build("Emitter", at, turn).Object);
            return effect;
        }

        /// <summary>Has the effect play as soon as it is spawned, and remove itself when it is over.</summary>
        public ParticleEmitter OneShot()
        {
            effect.PlaysByItself = effect.RemovesItself = true;
            return effect;
        }
    }
}
