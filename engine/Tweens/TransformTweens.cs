namespace Haulworks.Engine;

/// <summary>Starts tweens of a transform. A turn goes the shortest way; a move along one axis leaves the others alone.</summary>
public static class TransformTweens
{
    extension(Transform self)
    {
        public ValueTween TweenPosition(Vector3 to, float seconds) =>
            ValueTween.Of(self, () => self.Position, at => self.Position = at, to, seconds);

        public ValueTween TweenY(float to, float seconds) =>
            ValueTween.Of(self, () => self.Position.Y, y => self.Position = self.Position with { Y = y }, to, seconds);

        public ValueTween TweenLocalPosition(Vector3 to, float seconds) =>
            ValueTween.Of(self, () => self.LocalPosition, at => self.LocalPosition = at, to, seconds);

        public ValueTween TweenLocalX(float to, float seconds) => AlongLocalAxis(self, 0, to, seconds);

        public ValueTween TweenLocalZ(float to, float seconds) => AlongLocalAxis(self, 2, to, seconds);

        public ValueTween TweenScale(Vector3 to, float seconds) =>
            ValueTween.Of(self, () => self.LocalScale, scale => self.LocalScale = scale, to, seconds);

        public ValueTween TweenScale(float to, float seconds) => self.TweenScale(new Vector3(to), seconds);

        public ValueTween TweenLocalRotation(Quaternion to, float seconds) =>
            ValueTween.Of(self, () => self.LocalRotation, turn => self.LocalRotation = turn, to, seconds);

        public ValueTween TweenLocalRotation(Vector3 angles, float seconds) =>
            self.TweenLocalRotation(Quaternion.Euler(angles), seconds);

        /// <summary>Turns its z axis to a world point, as seen from where it stands at the first step.</summary>
        public ValueTween TweenLookAt(Vector3 point, float seconds) =>
            new(
                self,
                seconds,
                () =>
                {
                    Quaternion from = self.Rotation;
                    Vector3 direction = (point - self.Position).Normalized;
                    Quaternion to = direction == Vector3.Zero ? from : Quaternion.LookRotation(direction);
                    return share => self.Rotation = Quaternion.Slerp(from, to, share);
                }
            );

        /// <summary>Rocks it by the shake's strength in degrees, and leaves it as it was.</summary>
        public ValueTween ShakeRotation(Shake shake, float seconds) =>
            shake.Start(self, () => self.LocalEulerAngles, angles => self.LocalEulerAngles = angles, seconds);

        /// <summary>Wobbles its scale by the shake's strength, and leaves it as it was.</summary>
        public ValueTween ShakeScale(Shake shake, float seconds) =>
            shake.Start(self, () => self.LocalScale, scale => self.LocalScale = scale, seconds);

        /// <summary>Carries it from where it stands through the route's points, which are in world space.</summary>
        public ValueTween TweenPath(Route route, float seconds) => route.Start(self, local: false, seconds);

        /// <summary>Carries it from where it stands through the route's points, which are in its parent's space.</summary>
        public ValueTween TweenLocalPath(Route route, float seconds) => route.Start(self, local: true, seconds);
    }

    private static ValueTween AlongLocalAxis(Transform transform, int axis, float to, float seconds) =>
        ValueTween.Of(
            transform,
            () => transform.LocalPosition[axis],
            value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
            to,
            seconds
        );
}
