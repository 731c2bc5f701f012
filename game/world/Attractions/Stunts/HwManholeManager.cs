namespace Haulworks.Game;

/// <summary>Starts the manholes and colours them; no colour comes again before each has been given once.</summary>
public sealed class HwManholeManager : HwEnvironmentObjectManager
{
    public required List<Color> randomColors;
    public List<HwManhole> manholeList = [];

    public override void Initialise()
    {
        InitialiseAllObjects(out manholeList);
        List<Color> availableColors = [];
        foreach (HwManhole manhole in manholeList)
        {
            if (availableColors.Count == 0)
                availableColors.AddRange(randomColors);
            int index = Dice.Range(0, availableColors.Count);
            manhole.ChangeManholeColor(availableColors[index]);
            availableColors.RemoveAt(index);
        }
    }
}
