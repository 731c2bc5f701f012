namespace Haulworks.Content;

/// <summary>Places and nests the elements that <see cref="Ui"/> makes. Each call returns the element, for chaining.</summary>
public static class Arranging
{
    extension(SceneObject element)
    {
        /// <summary>Adds children; later ones lie on top.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (SceneObject child in children)
                element.AddChild(child);
            return element;
        }

        /// <summary>Hands out the first such component in the element's tree, to wire a behaviour with.</summary>
        public SceneObject Out<T>(out T component)
            where T : Component
        {
            component =
                element.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{element} has no {typeof(T).Name}.");
            return element;
        }

        public SceneObject Out(out RectTransform transform)
        {
            transform = element.RectTransform;
            return element;
        }

        /// <summary>Holds its pivot at an offset, x right and y up, from a place in its parent.</summary>
        public SceneObject At(Align anchor, float x = 0, float y = 0) =>
            element.Anchored(anchor.Anchor, anchor.Anchor, new(x, y), element.RectTransform.SizeDelta);

        /// <summary>Moves its pivot, which starts out in its middle.</summary>
        public SceneObject Pivoted(Align pivot)
        {
            element.RectTransform.Pivot = pivot.Anchor;
            return element;
        }

        public SceneObject Sized(float width, float height)
        {
            element.RectTransform.SizeDelta = new(width, height);
            return element;
        }

        /// <summary>Stretches it over its parent, less a margin.</summary>
        public SceneObject Filling(Insets margin = default)
        {
            Vector2 offset = new Vector2(margin.Left, margin.Bottom) - margin.Total * element.RectTransform.Pivot;
            return element.Anchored(Vector2.Zero, Vector2.One, offset, -margin.Total);
        }

        /// <summary>Makes it a bar along its parent's top, bottom, left or right edge.</summary>
        public SceneObject Lining(Align edge, float thickness)
        {
            UIAxis along = edge is Align.Top or Align.Bottom ? UIAxis.Horizontal : UIAxis.Vertical;
            Vector2 size = new Vector2(thickness).With(along, 0);
            return element
                .Pivoted(edge)
                .Anchored(edge.Anchor.With(along, 0), edge.Anchor.With(along, 1), default, size);
        }

        /// <summary>Lines its children up from left to right.</summary>
        public SceneObject AsRow(float spacing = 0, Insets padding = default, Align align = Align.Center) =>
            element.Stacking(UIAxis.Horizontal, spacing, padding, align, stretch: false);

        /// <summary>Lines its children up from the top down and, unless told not to, makes them as wide as itself.</summary>
        public SceneObject AsColumn(
            float spacing = 0,
            Insets padding = default,
            Align align = Align.Top,
            bool stretch = true
        ) => element.Stacking(UIAxis.Vertical, spacing, padding, align, stretch);

        /// <summary>Sizes it to its text, or to the children of its row, column or grid, or to its scroll view's list.</summary>
        public SceneObject Fitted(bool width = false, bool height = false, float tallest = float.PositiveInfinity) =>
            element.With(
                new SizeFitter
                {
                    Width = width,
                    Height = height,
                    Max = new(float.PositiveInfinity, tallest),
                }
            );

        /// <summary>Gives it a share of the room that the others in its row or column leave.</summary>
        public SceneObject Sharing(float share = 1) => element.With(new LayoutItem { Share = share });

        /// <summary>Keeps it out of its parent's row, column or grid.</summary>
        public SceneObject Unstacked() => element.With(new LayoutItem { Ignored = true });

        /// <summary>Lets the pointer through it and everything that it holds.</summary>
        public SceneObject LettingThrough()
        {
            (element.Get<UIGroup>() ?? element.Add(new UIGroup())).BlocksPointer = false;
            return element;
        }

        public SceneObject Hidden()
        {
            element.Active = false;
            return element;
        }

        private SceneObject Stacking(UIAxis axis, float spacing, Insets padding, Align align, bool stretch) =>
            element.With(
                new StackLayout
                {
                    Axis = axis,
                    Spacing = spacing,
                    Padding = padding,
                    Alignment = align,
                    Stretches = stretch,
                }
            );

        private SceneObject Anchored(Vector2 min, Vector2 max, Vector2 position, Vector2 sizeDelta)
        {
            RectTransform rect = element.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition, rect.SizeDelta) = (min, max, position, sizeDelta);
            return element;
        }
    }
}
