namespace Haulworks.Engine;

/// <summary>Starts tweens that send a body along as <see cref="RigidBody.MovePosition"/> does, so that it shoves things.</summary>
public static class BodyTweens
{
    extension(RigidBody self)
    {
        public ValueTween TweenPosition(Vector3 to, float seconds) =>
            ValueTween.Of(self, () => self.Position, self.MovePosition, to, seconds);

        public ValueTween TweenY(float to, float seconds) =>
            ValueTween.Of(
                self,
                () => self.Position.Y,
                y => self.MovePosition(self.Position with { Y = y }),
                to,
                seconds
            );

        /// <summary>Turns it the shortest way.</summary>
        public ValueTween TweenRotation(Quaternion to, float seconds) =>
            ValueTween.Of(self, () => self.Rotation, self.MoveRotation, to, seconds);

        /// <summary>Adds Euler angles to its own, all the way round however large they are.</summary>
        public ValueTween TweenSpin(Vector3 by, float seconds) =>
            new(
                self,
                seconds,
                () =>
                {
                    Vector3 from = self.Rotation.EulerAngles;
                    return share => self.MoveRotation(Quaternion.Euler(from + by * share));
                }
            );
    }
}
