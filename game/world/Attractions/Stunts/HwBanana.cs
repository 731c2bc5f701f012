/*
 * Runs a stunt as a chain of tweens, each started when the one before completes: spin, slide and
 * fade out, then turn back, then reset. The base class lets a vehicle in and clears canInteract;
 * only the end of the fade-in sets it again, so one vehicle at a time uses the shared tweens and
 * rotation. Initialise must run first, because it fills the list of places that each reset draws
 * from.
 */
namespace Haulworks.Game;

/// <summary>A peel that spins a vehicle round, and then turns up somewhere else.</summary>
public sealed class HwBanana : HwEnvironmentInteractible
{
    public string shaderColorProperty = "_TintColor";

    /// <summary>Where the peel may lie: two places or more.</summary>
    public required Transform[] spawnPoints;

    public float fadeDuration = 0.3f;
    public required Material[] materialsToChange;

    /// <summary>What the faded materials are given back when the peel goes.</summary>
    public required Color unfadedColour;
    /// <summary>
    /// In degrees. The default of 750 is two full turns and 30 over, which the turn back then
    /// undoes.
    /// </summary>
    public float rotationAngle = 750;
    public float moveForwardDistance = 2;
    public float spinDuration = 1;
    public float rotateBackDuration = 0.5f;
    public float moveForwardDuration = 1;

    /// <summary>The second of the spin at which the peel starts to fade.</summary>
    public float fadeOutTimePosition = 0.3f;

    public required Ease rotateBackEase;
    public required Ease spinEase;

    private Tween? rotateBackTween;
    private Tween? spinMoveAndFadeSequence;
    private Tween? fadeSequence;
    private Quaternion originalRotation;
    private Vector3? currentSpawnPos;
    private List<Vector3> selectableSpawnPoints = [];

    public override void Initialise()
    {
        selectableSpawnPoints = [.. spawnPoints.Select(point => point.Position)];
        Transform.Position = SelectNewSpawnPoint();
    }

    protected override void OnVehicleEntered(HwVehicle vehicle)
    {
        base.OnVehicleEntered(vehicle);
        vehicle.VehicleController.FreezeMovement();
        // Has to be read before the spin, as the vehicle is turned back to it afterwards.
        originalRotation = vehicle.VehicleRigidbody.Rotation;
        // Tweens already running on the vehicle would pull against the spin and the slide.
        Tween.KillAll(vehicle.Transform);
        Tween.KillAll(vehicle.VehicleRigidbody);
        PlaySpinAnimation(vehicle);
    }

    protected override void OnDestroy()
    {
        HwUtils.KillTween(rotateBackTween);
        HwUtils.KillTween(spinMoveAndFadeSequence);
        HwUtils.KillTween(fadeSequence);
        // The fade alters the materials themselves, and the peel may go while they are still
        // transparent.
        foreach (Material material in materialsToChange)
            material.SetColor(shaderColorProperty, unfadedColour);
    }

    /// <summary>The place that it leaves goes to the end of the list, from where nothing is drawn.</summary>
    private Vector3 SelectNewSpawnPoint()
    {
        // The upper bound is left out, so the last entry is not drawn. From A, B and C, drawing A
        // leaves B, C; moving on to B makes it C, A, and A cannot come straight back.
        int index = Dice.Range(0, selectableSpawnPoints.Count - 1);
        Vector3 chosen = selectableSpawnPoints[index];
        selectableSpawnPoints.RemoveAt(index);
        if (currentSpawnPos is { } left)
            selectableSpawnPoints.Add(left);
        currentSpawnPos = chosen;
        return chosen;
    }

    private void PlaySpinAnimation(HwVehicle vehicle)
    {
        HwUtils.KillTween(spinMoveAndFadeSequence);
        RigidBody body = vehicle.VehicleRigidbody;
        // The slide carries on the way the vehicle was driving, so in reverse it goes backwards.
        float slide = vehicle.VehicleController.IsReversing ? -moveForwardDistance : moveForwardDistance;
        Sounds.PlaySound(HwSoundsNameEnvironment.BananaOil_Slip, body.Position);
        // The slide's end is worked out before the spin turns the vehicle, which keeps its path
        // straight. The fade is part of the sequence, so the peel is invisible before the
        // completion handler runs: by default it fades from 0.3 to 0.6 seconds of a 1 second spin.
        spinMoveAndFadeSequence = new TweenSequence()
            .Append(body.TweenSpin(new(0, rotationAngle, 0), spinDuration).Eased(spinEase))
            .Join(body.TweenPosition(body.Position + vehicle.Transform.Forward * slide, moveForwardDuration))
            .Insert(fadeOutTimePosition, FadeTo(0))
            .OnComplete(() => PlayRotateBackAnimation(vehicle));
    }

    private void PlayRotateBackAnimation(HwVehicle vehicle) =>
        rotateBackTween = vehicle
            .VehicleRigidbody.TweenRotation(originalRotation, rotateBackDuration)
            .Eased(rotateBackEase)
            .OnComplete(() => ResetVehicleAndBanana(vehicle));

    private void ResetVehicleAndBanana(HwVehicle vehicle)
    {
        // The vehicle is released at once and does not wait for the peel to fade in.
        ResetBanana();
        ResetVehicle(vehicle);
    }

    private void ResetBanana()
    {
        // The peel is transparent at this point, so its jump to another place is not seen.
        Transform.Position = SelectNewSpawnPoint();
        FadeTo(1).OnComplete(() => canInteract = true);
    }

    private static void ResetVehicle(HwVehicle vehicle)
    {
        vehicle.OnFinishedWithEnvironmentInteractible();
        vehicle.VehicleController.UnFreezeMovement();
        // Comes last because a busy vehicle is turned away by other stunts, so none can take it
        // before it is able to move.
        vehicle.SetVehicleNotBusy();
    }

    private Tween FadeTo(float alpha)
    {
        // Two fades at once would set the same alpha against each other.
        HwUtils.KillTween(fadeSequence);
        var fade = new TweenSequence();
        foreach (Material material in materialsToChange)
            fade.Join(material.TweenAlpha(shaderColorProperty, alpha, fadeDuration));
        return fadeSequence = fade;
    }
}
