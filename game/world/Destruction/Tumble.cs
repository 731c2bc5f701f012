namespace Haulworks.Game;

/// <summary>
/// Makes a show of a chunk's first seconds: tosses it up spinning, and reins it in before the edge of the building
/// area, beyond which a piece that was kept for clearing would be lost.
/// </summary>
public sealed class Tumble : Component, ITriggerEnter
{
    /// <summary>A heap goes on sliding until the pieces that are not kept have vanished from it.</summary>
    private const float Seconds = 9;
    private const float Spin = 7;

    /// <summary>How far inside the edge it is reined in to.</summary>
    private const float Margin = 2;

    /// <summary>The outward speed that it may have, for each unit that is left to the edge.</summary>
    private const float Approach = 3;

    /// <summary>From the middle of the map to the edge of the building area, along either axis.</summary>
    public required float areaReach;

    private bool isLoose;

    /// <summary>The first thing that it touches on breaking loose is the area itself.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (!isLoose)
            StartRoutine(Fly(Object.Require<RigidBody>(), areaReach - Margin));
        isLoose = true;
    }

    private static IEnumerator<Wait> Fly(RigidBody body, float reach)
    {
        body.Velocity += Vector3.Up * Dice.Range(4f, 15f);
        body.AngularVelocity = Dice.InsideSphere * Spin;
        for (float flown = 0; flown < Seconds; flown += Time.PhysicsStep)
        {
            Vector2 speed = body.Velocity.XZ;
            Vector2 allowed = Vector2.Clamp(
                speed,
                Room(-body.Position.XZ) * -Approach,
                Room(body.Position.XZ) * Approach
            );
            if (allowed != speed)
                body.Velocity = allowed.AtHeight(body.Velocity.Y);
            yield return Wait.PhysicsStep;
        }

        Vector2 Room(Vector2 at) => Vector2.Max(new Vector2(reach) - at, Vector2.Zero);
    }
}
