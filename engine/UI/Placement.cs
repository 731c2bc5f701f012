namespace Haulworks.Engine;

/// <summary>A direction on the screen. Its number indexes a <see cref="Vector2"/>.</summary>
public enum UIAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Nine places in a rectangle, in reading order.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Distances inward from a rectangle's four edges.</summary>
public readonly record struct Insets(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    /// <summary>What they take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}

public static class Placement
{
    extension(Align align)
    {
        /// <summary>The place as an anchor or a pivot: from (0, 0) at the lower left to (1, 1).</summary>
        public Vector2 Anchor => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);

        /// <summary>The place counted as layouts count: from (0, 0) at the upper left to (1, 1).</summary>
        public Vector2 FromTopLeft => new(align.Anchor.X, 1 - align.Anchor.Y);
    }

    extension(Vector2 vector)
    {
        public float Along(UIAxis axis) => vector[(int)axis];

        public Vector2 With(UIAxis axis, float value) => vector.WithElement((int)axis, value);
    }

    extension(SceneObject element)
    {
        /// <summary>The transform of an interface element.</summary>
        public RectTransform RectTransform =>
            element.Transform as RectTransform
            ?? throw new InvalidOperationException($"{element} is no interface element: it has no RectTransform.");
    }

    /// <summary>The first component of that type that is switched on. The object need not be in a scene yet.</summary>
    internal static T? GetEnabled<T>(this SceneObject element)
        where T : class
    {
        for (int i = 0; i < element.Components.Count; i++)
            if (element.Components[i] is T match and Component { Enabled: true })
                return match;
        return null;
    }
}
