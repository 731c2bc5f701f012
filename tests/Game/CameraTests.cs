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
            Assert.InRange(Yaw, 80, 120);
            game.Press(game.Element("RotateRight")).Wait(1.5f).Release().Wait(1);
            Assert.InRange(Yaw, -60, -40);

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
}
