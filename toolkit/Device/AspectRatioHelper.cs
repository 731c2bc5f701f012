namespace QFCommon;

/// <summary>The part of a camera's view that a screen of another shape would show, as corners in the world.</summary>
public sealed class AspectRatioData
{
    public readonly Vector3 lb;
    public readonly Vector3 rb;
    public readonly Vector3 lt;
    public readonly Vector3 rt;
    public readonly float aspectratio;
    public readonly string name;

    public AspectRatioData(int width, int height, string s, Camera camera)
    {
        (aspectratio, name) = ((float)width / height, s);
        Vector2 centre = new(Screen.Width / 2, Screen.Height / 2);
        Vector2 half = new Vector2(aspectratio, 1) * Screen.Height / 2;
        Vector3 Corner(int x, int y) =>
            Camera.Main.ScreenToWorldPoint(new(centre + half * new Vector2(x, y), camera.Near));
        (lb, rb, lt, rt) = (Corner(-1, -1), Corner(1, -1), Corner(-1, 1), Corner(1, 1));
    }
}

/// <summary>Outlines, on the <see cref="Workbench"/>, what screens of other shapes would show of its object's camera.</summary>
public sealed class AspectRatioHelper : Component, IUpdate
{
    private static readonly char[] sep = ['x', ':'];

    /// <summary>Such as 1024x768 or 16:9. The first entry with neither separator ends the list.</summary>
    public List<string> Resolutions = [];

    public readonly List<AspectRatioData> data = [];
    private readonly Dictionary<float, Color> aspects = [];

    public void Update()
    {
        if (Resolutions.Count > 0)
            Rebuild();

        foreach (AspectRatioData frame in data)
        {
            if (!aspects.TryGetValue(frame.aspectratio, out Color color))
                aspects[frame.aspectratio] = color = new(Dice.Cosmetic.Value, Dice.Cosmetic.Value, Dice.Cosmetic.Value);
            Workbench.DrawLine(frame.lb, frame.rb, color);
            Workbench.DrawLine(frame.rb, frame.rt, color);
            Workbench.DrawLine(frame.rt, frame.lt, color);
            Workbench.DrawLine(frame.lt, frame.lb, color);
        }
    }

    private void Rebuild()
    {
        data.Clear();
        foreach (string entry in Resolutions.TakeWhile(entry => entry.IndexOfAny(sep) >= 0))
        {
            try
            {
                string[] sides = entry.Split(sep);
                (int width, int height) = (int.Parse(sides[0]), int.Parse(sides[1]));
                if (Object.Get<Camera>() is { } camera)
                    data.Add(new(width, height, entry, camera));
                else
                    Log.Error("You need to attach this script to an object with a camera component !");
            }
            catch (Exception malformed) when (malformed is FormatException or OverflowException)
            {
                Log.Error(malformed.Message);
            }
        }
    }
}
