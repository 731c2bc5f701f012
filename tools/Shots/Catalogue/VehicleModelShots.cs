/*
 * Builds vehicle rigs from the fleet and photographs them posed by hand. Models is the shared
 * list: it yields one close-up shot per entry, while Parade and Portraits lay the entries out by
 * index, with index 3 in the middle. Manned seats a driver in a freshly built rig; CloseUp shows
 * that rig at rest and then again after Load has filled it. Portraits builds no rigs and uses only
 * the names, to load the pictures.
 */
using Haulworks.Game;

namespace Haulworks.Tools;

/// <summary>The vehicle models alone and side by side: clean, dirty, at work, with their effects, and as portraits.</summary>
internal sealed class VehicleModelShots : IShotList
{
    /// <summary>
    /// ToolClip is null for a vehicle without tool clips, and CloseUp then plays none. Name has to
    /// stay the name of an HwVehicleType, because Manned parses it back.
    /// </summary>
    private static readonly (string Name, Func<VehicleRig> Build, string? ToolClip)[] Models =
    [
        .. Fleet.All.Select(vehicle => (vehicle.Type.ToString(), vehicle.Model, vehicle.ToolClips.FirstOrDefault())),
    ];

    public IEnumerable<Shot> Shots =>
        [
            .. Models.Select(vehicle => new Shot(
                $"model-{vehicle.Name.ToLowerInvariant()}",
                Play.BareScene,
                (app, snap) => CloseUp(app, snap, Manned(vehicle.Name, vehicle.Build()), vehicle.ToolClip)
            )),
            new("model-fleet", Play.BareScene, Parade),
            new("model-portraits", Play.BareScene, Portraits),
        ];

    private static VehicleRig Manned(string name, VehicleRig rig)
    {
        SceneObject driver = rig.Seat.Object.AddChild(DriverPrefab.Build(Enum.Parse<HwVehicleType>(name)));
        driver.Require<ClipPlayer>().Play(HwAnimationAnimalName.Animal_OnVehicleIdle);
        return rig;
    }

    private static void CloseUp(App app, Action<string> snap, VehicleRig rig, string? toolClip)
    {
        var studio = new Studio(rig.Root);
        app.Step();
        studio.LookFrom(pitch: 22, yaw: 232);
        snap("");

        // A bulldozer's tool clip is played on its BladeClips; for another rig the cast gives null
        // and the rig's own Clips are used.
        if (toolClip is not null)
            ((rig as BulldozerRig)?.BladeClips ?? rig.Clips).Play(toolClip);
        Load(rig);
        app.Wait(0.68f);
        studio.LookFrom(pitch: 32, yaw: 62);
        snap("-working");
    }

    /// <summary>Does by hand what behaviour does in the game: fills slots, opens the door, lets the clamp down.</summary>
    private static void Load(VehicleRig rig)
    {
        Model block = new Model().RoundedBox(new(2), at: default, Palette.Wood, bevel: 0.15f);
        // For a rig that is neither of these trucks both casts give null, and the empty list makes
        // the loop do nothing.
        foreach (Transform slot in (rig as DumpTruckRig)?.Slots ?? (rig as CleaningTruckRig)?.Slots ?? [])
            block.Build("Block").Spawn(slot);
        (rig as CleaningTruckRig)?.Door.LocalEulerAngles = new(60, 0, 0);
        if (rig is not CraneRig crane)
            return;

        // Arm and clamp move apart by this much each, and the parts between them are stretched to
        // match. A scale of 1 + 4 / SuspensionLength makes a part of that length 4 longer, and 4 /
        // ChainLength makes the chain 4 long in all.
        const float Lift = 4;
        block.Build("Block", CraneModel.HoldOffset).Spawn(crane.Clamp);
        crane.Arm!.LocalPosition += Vector3.Up * Lift;
        crane.Suspension.LocalScale = new(1, 1 + Lift / CraneModel.SuspensionLength, 1);
        crane.Clamp.LocalPosition += Vector3.Down * Lift;
        crane.Chain.LocalScale = new(1, Lift / CraneModel.ChainLength, 1);
    }

    /// <summary>From the game's camera: one row coming, one going, and one driving past through mud or water.</summary>
    private static void Parade(App app, Action<string> snap)
    {
        _ = new Studio(new Model().RoundedBox(new(130, 0.1f, 22), at: new(0, 0, -22), Palette.Earth).Build("Earth"));
        Camera.Main.FieldOfView = 50;
        Camera.Main.Transform.EulerAngles = new(45, 0, 0);
        // Backing off 75 units along its own view keeps the origin in the middle of the picture,
        // so the rotation has to be set before this.
        Camera.Main.Transform.Position = Camera.Main.Transform.Forward * -75;

        foreach ((int i, var vehicle) in Models.Index())
        {
            // Index 0 stands at -40.5, index 3 at 0 and index 6 at 40.5. The far row spreads this
            // by 1.2 and the driving row narrows it by 0.85.
            float x = 13.5f * (i - 3);
            Manned(vehicle.Name, vehicle.Build())
                .Root.Placed(new(x * 1.2f, VehicleRig.RootHeight, 26), new(0, -50, 0))
                .Spawn();
            Manned(vehicle.Name, vehicle.Build()).Root.Placed(new(x, VehicleRig.RootHeight, 4), new(0, 150, 0)).Spawn();

            VehicleRig rig = Manned(vehicle.Name, vehicle.Build());
            // Dirt rises along the row, from 0 at index 0 to 1 at index 6; without the f the
            // division would drop the fractions.
            rig.SharedMaterial.SetFloat(MaterialValue.Dirt, i / 6f);
            VehicleEffects.ActiveCircle(rig).Active = i % 2 == 0;
            HwParticlePlayer effects = rig.Root.Add(
                new HwParticlePlayer
                {
                    particleTemplates = [.. VehicleEffects.Attached(rig), .. VehicleEffects.Trails(rig)],
                }
            );
            rig.Root.Placed(new(x * 0.85f, VehicleRig.RootHeight, -4), new(0, 180, 0)).Spawn();
            // Runs after the rig is placed and spawned, and before the first Play.
            effects.Initialise();
            effects.Play(HwParticleEnum.Vehicle_TireSmoke);
            // The remainder spreads the effects over the row: with four templates, index 5 plays
            // the one at 1. The array must not be empty, or the remainder throws.
            effects.Play(effects.particleTemplates[i % effects.particleTemplates.Length].Name);
            rig.Root.Transform.TweenPosition(rig.Root.Transform.Position + Vector3.Back * 16, 0.8f).Eased(Ease.Linear);
        }
        // At 0.75 of the tween's 0.8 seconds the vehicles have covered 15 of their 16 units, so
        // the picture catches them still moving.
        app.Wait(0.75f);
        snap("");
    }

    private static void Portraits(App app, Action<string> snap)
    {
        SceneObject screen = Ui.Screen("Portraits", depth: 1).Holding(Ui.Panel("Grass", Palette.Grass).Filling());
        // Each vehicle appears twice, at 260 and at 120; columns 270 apart leave 10 between the
        // large discs.
        foreach ((int i, var vehicle) in Models.Index())
        foreach ((float size, float y) in (ReadOnlySpan<(float, float)>)[(260, 100), (120, -150)])
            screen.Holding(
                Ui.Panel("Disc", Ui.PaleBlue, size / 2)
                    .At(Align.Center, 270 * (i - 3), y)
                    .Sized(size, size)
                    .Holding(Ui.Picture(vehicle.Name, Art.Load($"Vehicles/{vehicle.Name}")).Filling(size / 10))
            );
        screen.Spawn();
        app.Wait(0.1f);
        snap("");
    }
}
