namespace Haulworks.Engine;

/// <summary>Starts tweens of a material's named values.</summary>
public static class MaterialTweens
{
    extension(Material self)
    {
        public ValueTween TweenFloat(string name, float to, float seconds) =>
            ValueTween.Of(self, () => self.GetFloat(name), value => self.SetFloat(name, value), to, seconds);

        /// <summary>Fades the alpha of a colour, which counts as white while it is unset.</summary>
        public ValueTween TweenAlpha(string name, float to, float seconds) =>
            ValueTween.Of(
                self,
                () => self.GetColor(name, Color.White).A,
                alpha => self.SetColor(name, self.GetColor(name, Color.White).WithAlpha(alpha)),
                to,
                seconds
            );
    }
}
