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
    /// How much the house counts, beside the vehicle and its tool, where the view looks while it keeps the house in it
    /// once the tutorial is over: at 1 halfway between the vehicle and the house, so that neither hides the other from
    /// any side. At 0 it looks ahead of the vehicle, as elsewhere.
    /// </summary>
    public float HouseWeight;

    /// <summary>How much further ahead the view looks while the tutorial's crane holds the roof.</summary>
    public float TutorialRoofLookAhead = 10;

    /// <summary>
    /// The parts of the screen that the controls leave free, each as its distances from the screen's edges in the
    /// interface's units. Once the tutorial is over, the view slides just far enough to keep the vehicle, then the house
    /// and then the vehicle's tool whole inside one of them. With none, it looks where it would.
    /// </summary>
    public Insets[] ClearOfControls = [];

    /// <summary>How far from the grid's middle, along x or z, a vehicle may stand for the view to keep the house in it.</summary>
    public float HouseInViewReach;

    /// <summary>How far what decorates a house stands out of its stacks of blocks, along x, y and z.</summary>
    public Vector3 HouseMargin;

    /// <summary>How far what a tool works on reaches beyond the box that the vehicle gives for it.</summary>
    public float ToolMargin;
}
