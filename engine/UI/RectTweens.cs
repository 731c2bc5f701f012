namespace Haulworks.Engine;

/// <summary>Starts tweens of an interface element's place.</summary>
public static class RectTweens
{
    extension(RectTransform self)
    {
        public ValueTween TweenAnchoredPosition(Vector2 to, float seconds) =>
            ValueTween.Of(self, () => self.AnchoredPosition, at => self.AnchoredPosition = at, to, seconds);

        /// <summary>Slides it along one axis and leaves the other alone.</summary>
        public ValueTween TweenAnchored(UIAxis axis, float to, float seconds) =>
            ValueTween.Of(
                self,
                () => self.AnchoredPosition.Along(axis),
                value => self.AnchoredPosition = self.AnchoredPosition.With(axis, value),
                to,
                seconds
            );
    }
}
