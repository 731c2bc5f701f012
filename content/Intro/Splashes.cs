using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>
/// The intro's splashes, on the real map: the camera swoops or glides to the building site, where the vehicles wait
/// round the game's sign, and the sign springs up as the camera arrives. Each splash ends where the idle view begins.
/// </summary>
public static class Splashes
{
    /// <summary>Where the idle view stands and what it looks at.</summary>
    private static readonly Vector3 Eye = new(4, 17, -46);
    private static readonly Vector3 Look = new(0, 8.5f, 6);
    private static readonly Vector3 SignPlace = new(0, 0, 8);

    private const float SignRisesAt = 4.2f;

    public static HwSplashAnimationManager Build(SceneObject root, Transform camera, Material face)
    {
        HwSplashAnimationInform idle = Idle(root, face);
        HwSplashAnimationInform[] splashes =
        [
            Splash(root, face, idle, "Swoop", eyeFrom: new(-70, 110, -160), lookFrom: new(-30, -8, -80), length: 6.2f),
            Splash(root, face, idle, "Glide", eyeFrom: new(95, -9, 40), lookFrom: new(40, -6, 10), length: 6),
        ];
        foreach (SceneObject parked in Parked())
            root.AddChild(parked);
        root.AddChild(Clouds());
        return root.Add(new HwSplashAnimationManager { introCameraTransform = camera, animationInforms = splashes });
    }

    private static HwSplashAnimationInform Splash(
        SceneObject root,
        Material face,
        HwSplashAnimationInform idle,
        string name,
        Vector3 eyeFrom,
        Vector3 lookFrom,
        float length
    )
    {
        SceneObject stage = root.AddChild(name).Hidden();
        // The points rest where the splash begins, so that the camera waits there before it plays.
        Transform eye = stage.AddChild("Eye", at: Eye + eyeFrom).Transform;
        Transform look = stage.AddChild("Look", at: Look + lookFrom).Transform;
        stage.AddChild(GameLogo.Sign(face)).Placed(SignPlace).With(new HwSplashAnimationHelper());
        Clip clip = new Clip(name, length)
            .Move("Eye", (0, Vector3.Zero), (SignRisesAt + 0.4f, -eyeFrom, Ease.InOutCubic), (length, -eyeFrom))
            .Move("Look", (0, Vector3.Zero), (SignRisesAt, -lookFrom, Ease.InOutSine), (length, -lookFrom))
            .Move(
                "Sign",
                (0, 0, -14, 0),
                (SignRisesAt, 0, -14, 0),
                (SignRisesAt + 0.7f, 0, 0, 0, Ease.OutBack),
                (length, 0, 0, 0)
            )
            .Scale(
                "Sign",
                (0, 0.2f),
                (SignRisesAt, 0.2f),
                (SignRisesAt + 0.6f, 1.08f, Ease.OutBack),
                (SignRisesAt + 1.1f, 1),
                (length, 1)
            )
            .Event<HwSplashAnimationHelper>(SignRisesAt + 0.3f, helper => helper.OnShownGameLogo());
        return new()
        {
            SplashScreenCameraParent = eye,
            SplashScreenCameraTarget = look,
            SplashScreenAnimation = stage.Add(new ClipPlayer(clip)),
            SplashScreenAnimationClipName = name,
            SplashScreenCameraParentIdle = idle.SplashScreenCameraParentIdle,
            SplashScreenCameraTargetIdle = idle.SplashScreenCameraTargetIdle,
            SplashScreenAnimationIdle = idle.SplashScreenAnimationIdle,
            SplashScreenAnimationClipNameIdle = idle.SplashScreenAnimationClipNameIdle,
        };
    }

    /// <summary>The sign rocks gently on its posts, for as long as the child looks.</summary>
    private static HwSplashAnimationInform Idle(SceneObject root, Material face)
    {
        SceneObject stage = root.AddChild("Idle").Hidden();
        stage.AddChild(GameLogo.Sign(face)).Placed(SignPlace);
        Transform eye = stage.AddChild("Eye", at: Eye).Transform;
        Transform look = stage.AddChild("Look", at: Look).Transform;
        ClipPlayer rocking = stage.Add(
            new ClipPlayer(new Clip("Idle", 4) { Loops = true }.Turn("Sign", new(0, 3, 1.2f), Rhythms.Wave()))
        );
        return new()
        {
            SplashScreenCameraParent = eye,
            SplashScreenCameraTarget = look,
            SplashScreenAnimation = rocking,
            SplashScreenAnimationClipName = "Idle",
            SplashScreenCameraParentIdle = eye,
            SplashScreenCameraTargetIdle = look,
            SplashScreenAnimationIdle = rocking,
            SplashScreenAnimationClipNameIdle = "Idle",
        };
    }

    /// <summary>The vehicles wait round the sign, each turned a little towards the camera, with its driver at the wheel.</summary>
    private static IEnumerable<SceneObject> Parked()
    {
        yield return Manned(BulldozerModel.Build(), HwVehicleType.Bulldozer, new(-17, -2), yaw: 150);
        yield return Manned(DumpTruckModel.Build(), HwVehicleType.DumpTruck, new(17, -1), yaw: 215);
        yield return Manned(CraneModel.Build(), HwVehicleType.Crane, new(-11, 20), yaw: 200);
        yield return Manned(WreckingBallModel.Build(), HwVehicleType.WreckingBall, new(13, 21), yaw: 160);
    }

    private static SceneObject Manned(VehicleRig rig, HwVehicleType type, Vector2 at, float yaw)
    {
        rig.Seat.Object.AddChild(DriverPrefab.Seated(type));
        return rig.Root.Placed(at.AtHeight(VehicleRig.RootHeight), new(0, yaw, 0));
    }

    /// <summary>Puffs in the sky where the camera rises to the map slots.</summary>
    private static SceneObject Clouds()
    {
        // Lit by the sun alone, their undersides turn a dull grey against the sky; a little glow keeps them bright.
        Finish white = Finish.Matt(Color.White) with
        {
            Glow = 0.45f,
        };
        Model puff = new Model()
            .Sphere(9, new(0, 0, 0), white)
            .Sphere(7, new(9, -2, 1), white)
            .Sphere(6, new(-9, -3, 0), white)
            .Sphere(5, new(4, 5, -2), white);
        var clouds = new SceneObject("Clouds");
        // Round the edges of the view, where the slots leave the sky free.
        Vector3 middle = new(-20, 948, 269);
        Vector2[] around =
        [
            new(-200, -20),
            new(-190, 60),
            new(-205, -95),
            new(190, 30),
            new(200, -80),
            new(-80, -115),
            new(70, -118),
            new(0, 105),
            new(125, 98),
            new(-125, 100),
        ];
        Vector3[] places = [.. around.Select(offset => middle + new Vector3(offset.X, offset.Y, 0))];
        foreach (Vector3 place in places)
            clouds.AddChild(puff.Build("Cloud", place)).Transform.LocalScale = new(1.6f);
        return clouds;
    }
}
