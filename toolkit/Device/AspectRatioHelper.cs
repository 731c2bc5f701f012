/*
 * Parses Resolutions into AspectRatioData on each Update and draws every frame as a closed outline
 * of four lines. Rebuilding each time lets edits to the list show at once, while the colours
 * outlive the rebuilds in a dictionary of their own.
 */
namespace QFCommon;

/// <summary>Outlines, on the <see cref="Workbench"/>, what screens of other shapes would show of its object's camera.</summary>
public sealed class AspectRatioHelper : Component, IUpdate
{
    private static readonly char[] sep = ['x', ':'];

    /// <summary>Such as 1024x768 or 16:9. The first entry with neither separator ends the list.</summary>
    public List<string> Resolutions = [];

    public readonly List<AspectRatioData> data = [];
    /// <summary>
    /// Keyed by ratio, so a shape keeps its random colour from frame to frame; 1024x768 and 4:3
    /// both come to 1.3333 and share one.
    /// </summary>
    private readonly Dictionary<float, Color> aspects = [];

    public void Update()
    {
        // An empty list leaves data as it is.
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
            // Caught per entry, so that a malformed one such as 16:a is logged and the entries
            // after it are still read.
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
