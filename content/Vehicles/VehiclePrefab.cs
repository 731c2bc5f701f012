using Haulworks.Game;
using QFCommon;

namespace Haulworks.Content;

/// <summary>Fits a model with all that every vehicle has. Each vehicle's own prefab adds its tool.</summary>
public static class VehiclePrefab
{
    /// <summary>That of a block on the building: a vehicle shoves only what is lighter.</summary>
    public const float Mass = 1;

    /// <summary>How far the trigger reaches beyond the body, so that it is in whatever has stopped the vehicle.</summary>
    private const float TriggerMargin = 0.4f;

    /// <summary>Small fingers miss: a touch this far beside a vehicle still chooses it.</summary>
    private const float TouchMargin = 1;

    /// <summary>Keeps the colliders off the ground, which would otherwise be a contact in every step.</summary>
    private const float Clearance = 0.1f;

    public static readonly HwVehicleMovementSettings Handling = new()
    {
        // Sets off briskly and turns at once, rather than sliding sideways until it has gathered speed.
        TargetDistanceForFullAcceleration = 40,
        MinSpeedToStartRotating = 1.5f,
        AngularSpeed = 360,

        // Chasing a point further ahead, it takes bends in arcs that its nose can keep up with.
        MaxAgentDistanceAheadOfVehicle = 4,

        // An agent that is held off cannot get past the vehicle, and would lead it away from a finger right behind it.
        MinAgentDistanceAheadOfVehicle = 0,
    };

    /// <summary>Puts the vehicle on the rig's root, and returns it.</summary>
    /// <param name="effects">The vehicle's own particle helper, with the effects of its tool if that has any.</param>
    public static T Assemble<T>(
        VehicleRig rig,
        T vehicle,
        VehicleSounds sounds,
        HwVehicleSoundHelper soundHelper,
        HwParticleVehicleHelper? effects = null,
        HwVehicleMovementSettings? handling = null
    )
        where T : HwVehicle
    {
        SceneObject root = rig.Root;
        root.Layer = HWLayer.VehicleTriggerCol;
        root.With(
            new RigidBody
            {
                Mass = Mass,
                Interpolate = true,
                Locks = AxisLocks.Rotation,
            },
            TriggerAround(rig, TriggerMargin),
            new NavObstacle { Radius = rig.Size.Z / 2 + MapLayout.AnimalRadius },
            new HwVehicleTriggerColliderHelper(),
            new HwVehicleController { vehicleWheels = root.Add(WheelsOf(rig)), MovementSettings = handling ?? Handling }
        );

        soundHelper.drivingPitch = new(0.6f, 1);
        root.AddChild("Sounds").With(Sounds.ForVehicle(sounds), soundHelper);
        root.AddChild("Effects").Add(WithCommonEffects(effects ?? new(), rig));

        vehicle.raycastReceiver = root.AddChild(new SceneObject("Touch") { Layer = HWLayer.VehicleTouch })
            .With(TriggerAround(rig, TouchMargin))
            .Add(new QFRaycastReceiver());
        vehicle.vehicleCollidibleCollider.AddRange(root.AddChild(Hull(rig)).GetAll<Collider>());
        vehicle.vehicleCollidibleCollider.Add(root.AddChild(Bumper(rig)).Require<Collider>());
        if (root.GetInChildren<HwScalableCollider>() is { } bar)
            vehicle.vehicleCollidibleCollider.Add(bar.Object.Require<Collider>());
        vehicle.vehicleActiveCircle = VehicleEffects.ActiveCircle(rig).With(new EngineShiver { clips = rig.Clips });
        vehicle.vehicleSharedMaterial = rig.SharedMaterial;
        vehicle.driverSeat = rig.Seat;
        vehicle.vehicleDriverTemplate = () => DriverPrefab.Build(vehicle.GetVehicleType);
        return root.Add(vehicle);
    }

    /// <summary>The solid bar of a tool that unfolds at the front. Folded, it lies inside the hull.</summary>
    /// <param name="front">How far ahead of the root its face is when it is unfolded.</param>
    public static HwScalableCollider WideningBar(VehicleRig rig, float width, float height, float front)
    {
        const float Depth = 1;
        var at = new Vector3(0, Clearance + height / 2 - VehicleRig.RootHeight, front - Depth / 2);
        SceneObject bar = rig.Root.AddChild("Bar", at with { Z = rig.Size.Z / 2 - 2 * Depth });
        bar.Layer = HWLayer.TruckCollidible;
        return bar.With(new BoxCollider { Size = new(1, height, Depth) })
            .Add(new HwScalableCollider { scaledSize = new(width, 1, 1), scaledPosition = at });
    }

    private static BoxCollider TriggerAround(VehicleRig rig, float margin) =>
        new()
        {
            IsTrigger = true,
            Size = rig.Size + new Vector3(2 * margin, margin, 2 * margin),
            Center = rig.Centre + Vector3.Up * (Clearance + margin / 2),
        };

    /// <summary>Round at both ends, so that it slides off whatever it meets and has no corner to catch as it turns.</summary>
    private static SceneObject Hull(VehicleRig rig)
    {
        Vector3 middle = rig.Centre + Vector3.Up * Clearance;
        float straight = rig.Size.Z - rig.Size.X;
        return new SceneObject("Hull") { Layer = HWLayer.TruckCollidible }.With(
            End(straight / 2),
            End(-straight / 2),
            new BoxCollider { Size = rig.Size with { Z = straight }, Center = middle }
        );

        CylinderCollider End(float z) =>
            new()
            {
                Radius = rig.Size.X / 2,
                Height = rig.Size.Y,
                Center = middle + Vector3.Forward * z,
            };
    }

    /// <summary>No way is planned round other vehicles, so to each other they are wholly round, with no flank to stall on.</summary>
    private static SceneObject Bumper(VehicleRig rig) =>
        new SceneObject("Bumper") { Layer = LayerMatrix.Bumper }.With(
            new CylinderCollider
            {
                Radius = (rig.Size.X + rig.Size.Z) / 4 + 0.4f,
                Height = rig.Size.Y,
                Center = rig.Centre,
            }
        );

    // With a least roll, the belts would run on for as long as the vehicle takes to lose its last trace of speed.
    private static HwVehicleWheels WheelsOf(VehicleRig rig) =>
        rig.BeltMaterial is { } belt
            ? new HwVehicleChainWheels { rollBeltMaterial = belt, rollModifier = 0 }
            : new HwVehicleAnimationWheels();

    private static HwParticleVehicleHelper WithCommonEffects(HwParticleVehicleHelper effects, VehicleRig rig)
    {
        effects.particleTemplates = [.. VehicleEffects.Attached(rig), .. effects.particleTemplates];
        effects.moveableParticles = VehicleEffects.Trails(rig);
        return effects;
    }

    /// <summary>Plays the idle clip for as long as its own object is active.</summary>
    private sealed class EngineShiver : Component
    {
        public required ClipPlayer clips;

        protected override void OnEnable() => clips.Play(HwAnimationVehicleName.VehicleIdle);

        protected override void OnDisable() => clips.Stop(HwAnimationVehicleName.VehicleIdle);
    }
}
