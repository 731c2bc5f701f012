using Haulworks.Game;

namespace Haulworks.Tests;

public sealed class CameraTests
{
    private static HwCameraController Rig => HwCameraController.Instance!;
    private static float Distance => -Rig.MainGameCamera.Transform.LocalPosition.Z;
    private static float Yaw => Maths.DeltaAngle(0, Rig.PivotTransform.EulerAngles.Y);

    [Fact]
    public void In_the_building_area_it_zooms_in_and_can_be_turned_and_outside_it_springs_back() =>
        Play.FreePlay(game =>
        {
            game.DriveTo(new(0, -16));
            Assert.Equal([game.Driven], HwVehiclesManager.Instance!.Vehicles.Where(each => each.IsInBuildingArea()));

            game.Wait(3).Press(game.Element("RotateLeft")).Wait(1).Release().Wait(1);
            Near.Equal(CameraRig.Near, Distance, within: 0.1f);
            // Some 60 degrees a second, and the coast after it.
            Assert.InRange(Yaw, 60, 85);
            game.Press(game.Element("RotateRight")).Wait(2.5f).Release().Wait(1);
            Assert.InRange(Yaw, -110, -80);

            game.PutAt(new(0, -32)).Wait(4);
            Near.Equal(CameraRig.Far, Distance, within: 0.1f);
            Near.Equal(0, Yaw, within: 1);
            Assert.IsType<HwMainUIBackButton>(Assert.Single(Scenes.FindAll<HwMainUIButton>()));
        });

    [Fact]
    public void Free_play_opens_on_the_whole_site_with_every_vehicle_and_its_tool_on_the_screen() =>
        Play.FreePlay(game =>
        {
            game.Wait(3);
            Rect screen = Rect.Between(default, Screen.Size);
            Assert.All(
                HwVehiclesManager.Instance!.Vehicles,
                vehicle =>
                {
                    // The crane's arm stands tall at rest: of it, the claw must show.
                    Rect box = (vehicle is HwCrane crane ? crane.ClampHelper.Object : vehicle.Object).ScreenBox;
                    Assert.True(
                        box.X >= screen.X
                            && box.Y >= screen.Y
                            && box.Max.X <= screen.Max.X
                            && box.Max.Y <= screen.Max.Y,
                        $"{vehicle} lies at {box}, out of the {Screen.Size} screen."
                    );
                }
            );
        });

    public static TheoryData<string> Sides => [.. SiteSide.All.Select(side => side.Name)];

    [Theory]
    [MemberData(nameof(Sides))]
    public void From_each_side_of_the_building_area_the_house_the_vehicle_and_the_crane_s_load_are_clear_of_the_controls(
        string side
    ) =>
        Play.FreePlay(game =>
        {
            (string _, Vector2 stand, float yaw, int row, int line) = SiteSide.Named(side);
            Rect screen = Rect.Between(default, Screen.Size);
            List<string> faults = [];
            HwBuildingBlocksBase? roof = null;
            foreach (HwVehicle vehicle in HwVehiclesManager.Instance!.Vehicles)
            {
                Vector2 parked = game.Choose(vehicle.GetVehicleType).Driven.Transform.Position.XZ;
                game.PutAt(stand, yaw).Wait(2.5f);
                Check($"the {vehicle.GetVehicleType}", vehicle.Object.ScreenBox.Center);
                game.PutAt(parked);
            }

            // The crane takes a roof from the ground under its claw, carries it to this side of the house and reaches out.
            roof = game.Choose(HwVehicleType.Crane).PutAt(stand, yaw).Wait(1).CarryRoofOver(row, line);
            game.Wait(2.5f);
            CheckCrane("over the house");
            game.HoldLever(1, seconds: 1.5f).Wait(2.5f);
            CheckCrane("reaching out");
            Assert.True(faults.Count == 0, $"From the {side}: {string.Join("; ", faults)}");

            // The load whole, corner to corner, under the claw: half of it, cut by the edge or a button, shows a child nothing.
            void CheckCrane(string doing)
            {
                Vector3 claw = game.Clamp.ClampCenterTrans.Position;
                Check($"the claw {doing}", game.PixelOf(claw));
                CheckWhole($"the roof {doing}", roof!.Object.ScreenBox);
                Check($"the ground under the claw {doing}", game.PixelOf(claw with { Y = 0 }));
            }

            void CheckWhole(string what, Rect box)
            {
                foreach (
                    Vector2 corner in new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y) }
                )
                    Clear($"a corner of {what}", corner);
                Clear($"the house beside {what}", House().Center);
            }

            void Check(string what, Vector2 pixel)
            {
                Clear(what, pixel);
                Clear($"the house beside {what}", House().Center);
                OnScreen($"the house beside {what}", House());
            }

            // The house whole in the picture: its middle clear of the controls, and none of it past the screen's edge.
            void OnScreen(string what, Rect box)
            {
                if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
                    faults.Add($"{what} spans {box.Min} to {box.Max}, past the edge of the {Screen.Size} screen");
            }

            Rect House() => Around(game.BlocksOnSite.Where(block => block != roof).Select(block => block.Object));

            void Clear(string thing, Vector2 at)
            {
                if (!screen.Contains(at))
                    faults.Add($"{thing} lies at {at}, off the {Screen.Size} screen");
                else if (Controls().FirstOrDefault(control => control.Rect.Contains(at)) is { Name: { } name })
                    faults.Add($"{thing} lies at {at}, under {name}");
            }
        });

    /// <summary>Every vehicle with the tall house, and one with the low house that a low tier builds.</summary>
    public static TheoryData<HwVehicleType, QualityTier> EveryVehicle
    {
        get
        {
            TheoryData<HwVehicleType, QualityTier> cases = [];
            foreach (HwVehicleType type in Enum.GetValues<HwVehicleType>().Where(type => type != HwVehicleType.None))
                cases.Add(type, QualityTier.High);
            cases.Add(HwVehicleType.Bulldozer, QualityTier.Low);
            return cases;
        }
    }

    /// <summary>A grid over the building area, corners and all, without the places where the house stands.</summary>
    private static readonly Vector2[] AcrossTheArea =
    [
        .. from x in Steps from z in Steps where MathF.Abs(x) > 12 || MathF.Abs(z) > 8 select new Vector2(x, z),
    ];

    /// <summary>Places on the site's edge, beyond the building area, between the parked vehicles.</summary>
    private static readonly Vector2[] AtTheCurb = [new(-29, 4), new(29, 4), new(0, 29)];

    private static float[] Steps => [-18, -9, 0, 9, 18];

    [Theory]
    [MemberData(nameof(EveryVehicle))]
    public void Wherever_the_vehicle_stands_and_however_the_view_is_turned_it_and_the_house_are_clear_of_the_controls(
        HwVehicleType type,
        QualityTier quality
    )
    {
        using Device device = new() { ScreenSize = (1920, 1080), Prepare = (host, _) => host.Quality = quality };
        device.FreePlay(game =>
        {
            Rect screen = Rect.Between(default, Screen.Size);
            List<string> faults = [];
            HwVehicle vehicle = game.Vehicle(type);
            int blocks = game.BlocksOnSite.Length;
            HwBuildingBlocksBase? roof = null;

            // Chosen from the drawer where it waits.
            if (game.Driven != vehicle)
                game.OpenDrawer().Click($"Choose {type}").Settle();
            game.Wait(2.5f);
            Look("at its parking spot");
            if (vehicle is HwCrane)
                roof = game.TakeRoof();
            foreach (Vector2 place in AtTheCurb)
                LookFrom(place);

            // A quarter turn at a time: the view stays turned while the vehicle is in the building area.
            for (int quarter = 0; quarter < 4; quarter++)
            {
                foreach (Vector2 place in AcrossTheArea)
                    LookFrom(place);
                game.Press(game.Element("RotateLeft")).Wait(1.2f).Release().Wait(1);
            }
            Assert.Equal(blocks, game.BlocksOnSite.Count(block => block != roof));
            Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join("\n", faults)}");

            // Facing the house; the crane holds its roof out over the house and away from it.
            void LookFrom(Vector2 place)
            {
                Vector2 ahead = -place.Normalized;
                game.PutAt(place, yaw: float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Y)));
                if (vehicle is not HwCrane)
                {
                    game.Wait(2);
                    Look($"at {place}");
                    return;
                }
                foreach ((Vector2 way, string reaching) in new[] { (ahead, "over the house"), (-ahead, "away") })
                {
                    game.PointArm(way).Wait(2);
                    Look($"at {place} reaching {reaching}");
                }
            }

            void Look(string where)
            {
                string view = $"{where}, the view turned {Yaw:0}";
                IEnumerable<SceneObject> house = game
                    .BlocksOnSite.Where(block => block != roof)
                    .Select(block => block.Object);
                Clear($"the house {view}", Around(house));
                Clear($"the {type} {view}", Screens.ScreenBoxOf(vehicle.Object.Require<Collider>().Bounds));
            }

            void Clear(string what, Rect box)
            {
                string spans = $"{what} spans {box.Min:0} to {box.Max:0}";
                if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
                    faults.Add($"{spans}, past the edge");
                foreach ((string name, Rect control) in Controls().Append(("the open drawer", OpenDrawer())))
                    if (Overlap(control, box) > 0)
                        faults.Add($"{spans}, {Overlap(control, box):0} px deep under {name}");
            }

            Rect OpenDrawer() => game.Element("Slide guard").RectTransform.ScreenRect;
        });
    }

    [Fact]
    public void The_crane_s_arm_is_see_through_while_it_stands_between_the_camera_and_the_load() =>
        Play.FreePlay(game =>
        {
            // From the south, with the load over the house, the arm rises between the camera and the load.
            (string _, Vector2 stand, float yaw, int row, int line) = SiteSide.Named("south");
            HwBuildingBlocksBase roof = game.Choose(HwVehicleType.Crane)
                .PutAt(stand, yaw)
                .Wait(1)
                .CarryRoofOver(row, line);
            game.Wait(1);
            SeeThroughArm arm = game.Crane.ArmHelper.Object.Require<SeeThroughArm>();
            MeshRenderer boom = arm.Object.Require<MeshRenderer>();
            Material solid = game.Crane.Object.RequireInChildren<MeshRenderer>().Material;
            Bounds Load() => roof.Object.GetInChildren<Collider>()!.Bounds;
            bool CoversMiddle() => boom.Covers(Load().Center, Camera.Main.Transform.Position);
            bool CoversAny() => boom.Covers(Load(), Camera.Main.Transform.Position);

            Assert.True(CoversMiddle());
            Assert.True(arm.IsFaded);
            Assert.Equal(Blend.Alpha, boom.Material.Blend);
            Assert.InRange(boom.Material.Color.A, 0.1f, 0.5f);

            // Faded, it still gathers the crane's dirt with the rest of it.
            game.Crane.VehicleRenderHelper.AdjustDirtyValue(0.5f);
            game.Step();
            Assert.Equal(0.5f, boom.Material.GetFloat(MaterialValue.Dirt));

            // Swung out to the side, the load is in the open, and the arm is solid again in the vehicle's own paint.
            game.HoldLever(1, seconds: 1.5f).Wait(1);
            Assert.False(CoversAny());
            Assert.False(arm.IsFaded);
            Assert.Same(solid, boom.Material);

            // Swung slowly back, the arm hides a corner of the load before its middle, and fades from then on.
            game.PressLever(-1);
            int hidingPart = 0;
            game.WaitUntil(
                () =>
                {
                    if (CoversAny() && !CoversMiddle() && hidingPart++ > 0)
                        Assert.True(arm.IsFaded, "The arm hides a corner of the load and stays solid");
                    return CoversMiddle();
                },
                seconds: 2,
                what: "the arm to swing back over the load"
            );
            game.Release();
            Assert.True(hidingPart > 1, $"The arm hid part of the load but not its middle in {hidingPart} frames");
            Assert.True(arm.IsFaded);
        });

    [Fact]
    public void A_close_up_holds_its_distance_until_its_time_is_up_and_the_pivot_keeps_within_its_limits() =>
        Play.FreePlay(game =>
        {
            // The close-up belongs to the tutorial, which views from further away than free play; its time comes from the way.
            Rig.MainGameCamera.Transform.LocalPosition = Vector3.Back * Rig.currentSetting.TutorialZoomLimit.Max;
            float? atEnd = null;
            Rig.ZoomInVehicelInTutorial(() => atEnd = Distance);
            game.WaitUntil(() => atEnd is not null, seconds: 2);
            Near.Equal(50, atEnd!.Value, within: 3);
            game.WaitUntil(() => Distance > CameraRig.Far - 1);

            Rig.SetFollowTarget(new SceneObject("Far away").Placed(new(900, 0, -900)).Spawn().Transform);
            game.Wait(4);
            Near.Equal(new Vector2(MapLayout.Reach, -MapLayout.Reach), Rig.PivotTransform.Position.XZ);
        });

    [Fact]
    public void An_object_that_is_fitted_to_the_view_reports_entering_and_leaving_it() =>
        Play.Bare(app =>
        {
            Camera camera = new SceneObject("Camera").Spawn().Add(new Camera { IsMain = true });
            SceneObject ball = new Model().Sphere(1, default, Color.White).Build("Ball", at: new(300, 2, 40)).Spawn();
            HwVisibilityMessenger messenger = ball.Add(new HwVisibilityMessenger { checkVisibility = true });
            List<bool> seen = [];
            messenger.OnEnteredView += () => seen.Add(true);
            messenger.OnExitView += () => seen.Add(false);
            app.Step();

            ball.Add(new HwUIAutoFitScreen { PositionInView = new(0.5f, 2) });
            Near.Equal(new Vector3(0, 2, 40), ball.Transform.Position);
            app.Step();
            camera.Transform.EulerAngles = new(0, 180, 0);
            app.Step();
            Assert.Equal([true, false], seen);
        });

    /// <summary>The buttons, lever and drawer on the screen.</summary>
    private static IEnumerable<(string Name, Rect Rect)> Controls() =>
        Scenes
            .FindAll<Widget>()
            .Where(widget => widget.Object.IsActiveInScene)
            .Select(widget => (widget.Object.Name, widget.Object.RectTransform.ScreenRect));

    /// <summary>How far two rectangles reach into each other, the lesser of the two ways; 0 where they do not meet.</summary>
    private static float Overlap(Rect one, Rect other) =>
        MathF.Max(
            0,
            MathF.Min(
                MathF.Min(one.Max.X, other.Max.X) - MathF.Max(one.X, other.X),
                MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Y, other.Y)
            )
        );

    private static Rect Around(IEnumerable<SceneObject> things) =>
        things.Select(thing => thing.ScreenBox).Aggregate((one, other) => one.Including(other));
}
