/*
 * Builds the garage on its plot: the body and its sign, two workshops with a door and a car each,
 * and a toolbox inside a trigger. Build joins what the two Workshop calls return into one switch
 * and ties it, with the greeting sound, to the first bulb's light effect, so playing that light
 * also moves the doors and cars. Clips reach parts by name, so the names in Welcome and Jump must
 * match those the parts are given here.
 */
using Haulworks.Game;
using static Haulworks.Content.GarageModel;
using static Haulworks.Content.Rhythms;

namespace Haulworks.Content;

internal static class GaragePrefab
{
    private static readonly Clip Welcome = new Clip(HwGarage.IdleClip, 4) { Loops = true }
        .Spin("Cog", new(0, 0, -360))
        .Turn("Spanner", new(0, 0, 28), Wave(3))
        .Move("LeftCar", Vector3.Up * 0.5f, Hops(8))
        .Move("RightCar", Vector3.Up * 0.5f, Hops(6));

    /// <summary>
    /// The hop fills the first 45% of the clip and the wobble the rest, so the box squashes only
    /// once it has landed.
    /// </summary>
    private static readonly Clip Jump = new Clip("Jump", 1)
        .Move("Box", Vector3.Up * 2, Hops().Between(0, 0.45f))
        .Squash("Box", 0.3f, Wobble(2).Between(0.45f, 1))
        .Turn("Lid", new(100, 0, 0), InAndOut());

    public static SceneObject Build(MachineSite site)
    {
        SceneObject root = site.Root;
        root.Part("Body", () => Body);
        site.Solid(Back, BackSize);
        site.Solid(Tyres, radius: 2.2f, height: 4);
        SceneObject sign = root.AddChild("Sign", SignAt, turn: new(20, 0, 0));
        sign.Part("Cog", () => SignCog);
        sign.Part("Spanner", () => Spanner).Placed(Vector3.Back * 1.3f, new(0, 0, -45));

        EffectVoice voice = site.Voice(new EffectVoice());
        Action<bool> open =
            Workshop(site, "LeftCar", side: -1, Palette.Turquoise)
            + Workshop(site, "RightCar", side: 1, Color.Hex(0xFF8FC7));
        // The index is added to Garage_Light_01, so the order of Bulbs must follow the enum's.
        // Index 3, for one, gets a duration of 0.7 + 0.21 = 0.91.
        ParticleTemplate Light((Vector3 At, Color Color) bulb, int index) =>
            root.Effect(
                HwParticleEnum.Garage_Light_01 + index,
                () =>
                {
                    ParticleStyle glow = ParticleLooks.Glow.Colored(bulb.Color.Lighter(0.3f)) with
                    {
                        Duration = 0.7f + 0.07f * index,
                        Life = 0.7f,
                    };
                    ParticleEmitter light = glow.Build("Light");

                    // The doors stand open for as long as the lights are on.
                    return index == 0
                        ? voice
                            .Accompany(light, MachineSounds.GarageHello)
                            .Meanwhile(() => open(true), () => open(false))
                        : light;
                },
                bulb.At + new Vector3(0, 0.8f, -0.8f)
            );

        return root.With(
            new HwGarage
            {
                idleAnimationTrigger = site.IdleTrigger(margin: 9),
                garageBoxAnimationPlayer = Box(site),
                garageAnimation = root.Add(new ClipPlayer(Welcome)),
                lightParticlePlayer = root.Add(new HwParticlePlayer { particleTemplates = [.. Bulbs.Select(Light)] }),
            }
        );
    }

    private static HwInteractionOnHitPlayer Box(MachineSite site)
    {
        site.Solid(ToolBoxAt, new Vector3(5, 3, 3.2f));
        // Shares its middle with the solid box but reaches 1.25 further at each side and 1.4 at
        // front and back, so a vehicle that the solid stops can still touch it.
        SceneObject box = site.Trigger("Toolbox", ToolBoxAt, new(7.5f, 6));
        box.Part("Box", () => ToolBox).Part("Lid", () => Lid, new(0, 2.6f, 1.6f));
        ParticleTemplate stars = box.Effect(
            HwParticleEnum.Default,
            () => ParticleLooks.Stars.Build("Stars"),
            Vector3.Up * 3
        );
        return box.Add(
            new HwInteractionOnHitPlayer
            {
                animationComponent = box.Add(new ClipPlayer(Jump)),
                particlePlayer = box.Add(new HwParticlePlayer { defaultParticleTemplate = stars }),
            }
        );
    }

    /// <summary>Returns what rolls its door up and its car out, and back.</summary>
    private static Action<bool> Workshop(MachineSite site, string car, int side, Color color)
    {
        const float Inside = 2.8f;
        const float Outside = -0.9f;
        float x = side * Shop.X;

        // With room in front for the car.
        site.Solid(new(x, Shop.Y - 1.5f), ShopSize + Vector3.Forward * 3);
        Transform door = site.Root.Part("Door", () => Door, new(x, DoorHeight, Front - 0.5f)).Transform;
        // The drive moves the trolley and the Welcome clip moves the car on it, so neither
        // overwrites the other's position.
        SceneObject trolley = site.Root.AddChild("Trolley", new(x, 0, Front + Inside));
        trolley.Part(car, () => Car(color));
        return open =>
        {
            // Ends a move that is still under way, or the old and new tweens would pull at the
            // same transform.
            Tween.KillAll(door);
            Tween.KillAll(trolley.Transform);
            door.TweenScale(new Vector3(1, open ? 0.08f : 1, 1), open ? 0.4f : 0.9f)
                .Eased(open ? Ease.OutQuad : Ease.InQuad);
            // Opening takes the door 0.4 and the car 0.9; closing swaps them. When the car is back
            // in, the door's InQuad has covered only (0.4 / 0.9)², about a fifth of its way down.
            trolley.Transform.TweenLocalZ(Front + (open ? Outside : Inside), open ? 0.9f : 0.4f).Eased(Ease.InOutSine);
        };
    }
}
