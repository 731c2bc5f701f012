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
