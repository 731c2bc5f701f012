namespace Haulworks.Content;

/// <summary>Everything of the map that is only seen.</summary>
public static class MapLook
{
    /// <summary>Kept, so that coming back to the map has only to merge it again.</summary>
    private static readonly Lazy<Rug> Laid = new(Lay);

    /// <summary>Nothing depends on the look, and it is nearly all of the map's work, so a host that cannot draw goes without.</summary>
    public static bool IsWanted => Host.Current.Find<IGraphics>() is not null;

    public static SceneObject Build() => Laid.Value.Build();

    private static Rug Lay()
    {
        var rug = new Rug();
        Streets.Lay(rug);
        SiteGround.Lay(rug);
        PlotGrounds.Lay(rug);
        Gardens.Lay(rug);
        Seaside.Lay(rug);
        Countryside.Lay(rug);

        // These two fill whatever room the others have left.
        Woods.Lay(rug);
        Meadow.Lay(rug);
        return rug;
    }
}
