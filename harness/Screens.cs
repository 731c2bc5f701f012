namespace Haulworks.Harness;

/// <summary>Finds things on the interface as a user would, and works them with the real pointer.</summary>
public static class Screens
{
    extension(App app)
    {
        /// <summary>The text of every running label, from the lowest canvas up.</summary>
        public List<string> ShownTexts => [.. RunningLabels().Select(label => label.Value)];

        /// <summary>The topmost active element of that name or, failing that, the topmost label with that text.</summary>
        public SceneObject Element(string nameOrText) =>
            Elements().LastOrDefault(element => element.Name == nameOrText)
            ?? RunningLabels().LastOrDefault(label => label.Value == nameOrText)?.Object
            ?? throw new HarnessException(
                $"Nothing on screen is named or reads \"{nameOrText}\". It shows: {string.Join(" | ", app.ShownTexts)}"
            );

        /// <summary>Clicks the middle of an element. Whatever covers it gets the click instead.</summary>
        public App Click(SceneObject element) => app.Click(element.ScreenCentre);

        public App Click(string nameOrText) => app.Click(app.Element(nameOrText));

        public App Press(SceneObject element) => app.Press(element.ScreenCentre);

        /// <summary>Presses, slides the mouse by so many pixels, and lets go.</summary>
        public App Drag(Vector2 from, Vector2 by, float seconds = 0.25f) =>
            app.Press(from).MoveTo(from + by, seconds).Release();
    }

    extension(SceneObject element)
    {
        /// <summary>The screen pixel at the middle of an interface element.</summary>
        public Vector2 ScreenCentre
        {
            get
            {
                element.GetInParents<Canvas>()?.Arrange();
                return element.RectTransform.ScreenRect.Center;
            }
        }

        /// <summary>The screen pixels that the main camera draws the models of a thing and its children into, at most.</summary>
        public Rect ScreenBox =>
            element
                .GetAllInChildren<MeshRenderer>()
                .Select(renderer => ScreenBoxOf(renderer.Bounds))
                .Aggregate((one, other) => one.Including(other));
    }

    /// <summary>The screen pixels that the main camera shows a box in the world in.</summary>
    public static Rect ScreenBoxOf(Bounds box)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (int corner = 0; corner < Bounds.CornerCount; corner++)
        {
            Vector2 pixel = Camera.Main.WorldToScreenPoint(box.Corner(corner)).XY;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.Between(min, max);
    }

    private static IEnumerable<SceneObject> Elements() =>
        Scenes
            .FindAll<Canvas>()
            .OrderBy(canvas => canvas.Depth)
            .SelectMany(canvas =>
                canvas.Object.Tree().Where(o => o.IsActiveInScene && o.GetInParents<Canvas>() == canvas)
            );

    private static IEnumerable<Text> RunningLabels() =>
        Elements().Select(element => element.Get<Text>()).OfType<Text>().Where(label => label.Enabled);
}
