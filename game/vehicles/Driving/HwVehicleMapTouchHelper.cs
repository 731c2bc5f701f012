using QFCommon;

namespace Haulworks.Game;

public enum HwMapColliderTypes
{
    Default = -1,
    WreckingBallTutorial = 0,
    DumpTruckTutorial = 1,
}

/// <summary>Sits on the map's touch collider, and turns a finger that is held there into a drive.</summary>
public sealed class HwVehicleMapTouchHelper : Component
{
    public QFRaycastReceiver? raycastReceiver;

    /// <summary>The shortest time between two searches for a way.</summary>
    public float updateTouchInterval = 0.1f;

    /// <summary>A finger that is lifted within this time was a tap, and moves nothing.</summary>
    public float longestTap = 0.15f;
    public MapColliderChanger[] mapColliderOptions = [];

    private HwVehicle[] vehiclesOnMap = [];
    private bool drivingModeOn;
    private bool mapInputActive = true;
    private float endTime;

    private static HwVehiclesManager Manager => HwVehiclesManager.Instance!;

    public void Initialise()
    {
        SetupReceiverEvent();
        vehiclesOnMap = Manager.Vehicles;
        foreach (HwVehicle vehicle in vehiclesOnMap)
            vehicle.OnVehicleTouch += TryToStartDriving;
    }

    public void ResetMapRaycastReceiver() => (drivingModeOn, endTime) = (false, 0);

    public void ToggleMapCollider(bool on)
    {
        mapInputActive = on;
        ResetMapRaycastReceiver();
    }

    /// <summary>Moves the touch collider to the scene's placement of that type, if it has one.</summary>
    public void ChangeMapColliderType(HwMapColliderTypes newType) =>
        Array.Find(mapColliderOptions, option => option.ColliderType == newType)?.ApplyChangesToMapCollider(Transform);

    protected override void OnDestroy()
    {
        foreach (HwVehicle vehicle in vehiclesOnMap)
            vehicle.OnVehicleTouch -= TryToStartDriving;
        CleanReceiverEvent();
    }

    private void SetupReceiverEvent()
    {
        if (raycastReceiver is null)
        {
            Log.Error("raycastReceiver is null");
            return;
        }
        CleanReceiverEvent();
        raycastReceiver.OnTouch += OnTouchMap;
        raycastReceiver.OnTouching += OnTouchingMap;
        QFInput.Instance.OnTouchUp += OnTouchUp;
    }

    private void CleanReceiverEvent()
    {
        raycastReceiver?.OnTouch -= OnTouchMap;
        raycastReceiver?.OnTouching -= OnTouchingMap;
        QFInput.Instance.OnTouchUp -= OnTouchUp;
    }

    private void OnTouchMap(QFRaycastHit hit)
    {
        if (mapInputActive)
            TryToStartDriving(hit);
    }

    // The vehicle sets off only at the first target, which waits until the touch can no longer be a tap.
    private void TryToStartDriving(QFRaycastHit hit)
    {
        if (drivingModeOn)
            return;
        drivingModeOn = Manager.WrapAgentToCurrentVehicle(hit.touch.fingerId, hit.worldPosition);
        endTime = Time.Now + longestTap;
    }

    private void OnTouchingMap(QFRaycastHit hit)
    {
        if (mapInputActive && drivingModeOn && Time.Now >= endTime && Manager.UpdateActiveVehicleTarget(hit))
            endTime = Time.Now + updateTouchInterval;
    }

    private void OnTouchUp(QFTouch touch)
    {
        if (Manager.StopAgent(touch.fingerId))
            ResetMapRaycastReceiver();

        // A vehicle whose choice was refused holds the finger too, and would not drive until it let go.
        foreach (HwVehicle vehicle in vehiclesOnMap)
            if (vehicle.FingerID == touch.fingerId)
                vehicle.UpdateFingerID(QFTouch.NoFinger);
    }

    /// <summary>A place and size for the touch collider.</summary>
    public sealed record MapColliderChanger(HwMapColliderTypes ColliderType, Transform TransformToCopy)
    {
        public void ApplyChangesToMapCollider(Transform mapCollider)
        {
            mapCollider.SetParent(TransformToCopy);
            mapCollider.Object.Placed(at: Vector3.Zero);
            mapCollider.LocalScale = Vector3.One;
        }
    }
}
