namespace Haulworks.Game;

/// <summary>The limits of the camera rig.</summary>
public sealed class CameraSettings
{
    /// <summary>Where in the world the pivot may be. It must cover all ground that a vehicle can reach.</summary>
    public required FloatRange XLimit,
        ZLimit;

    /// <summary>The camera's distance: the least in the building area, the greatest elsewhere.</summary>
    public required FloatRange ZoomLimit,
        TutorialZoomLimit;

    /// <summary>The pivot's yaw, which reads from 0 up to 360.</summary>
    public FloatRange pivotRotateLimit = new(-720, 720);

    /// <summary>The distance of the tutorial's close-up.</summary>
    public float TutorialZoomInVehicle = 50;

    /// <summary>
    /// How much the house counts, beside the vehicle and its tool, where the view looks in the building area once the
    /// tutorial is over: at 1 halfway between the vehicle and the house, so that neither hides the other from any side.
    /// At 0 it looks ahead of the vehicle, as elsewhere.
    /// </summary>
    public float HouseWeight;

    /// <summary>How much further ahead the view looks while the tutorial's crane holds the roof.</summary>
    public float TutorialRoofLookAhead = 10;
}
