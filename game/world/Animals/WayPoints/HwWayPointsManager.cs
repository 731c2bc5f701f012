using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>Groups the way points beneath it by area, and picks among them.</summary>
public sealed class HwWayPointsManager : Component
{
    private readonly SortedDictionary<HwPointType, List<HwPointsBase>> wayPointsDictionary = [];

    /// <summary>The areas that have any points, in ascending order.</summary>
    public IReadOnlyDictionary<HwPointType, List<HwPointsBase>> WayPointsDictionary => wayPointsDictionary;

    public void Initialise()
    {
        foreach (var area in Object.GetAllInChildren<HwPointsBase>().GroupBy(point => point.PointType))
            if (area.Key != HwPointType.None && Enum.IsDefined(area.Key))
                wayPointsDictionary[area.Key] = [.. area];
    }

    /// <param name="currentPoint">A point that is not to be picked.</param>
    public bool TryFindPointInCertainTypeRandomly(
        HwPointType pointType,
        [NotNullWhen(true)] out HwPointsBase? point,
        HwPointsBase? currentPoint
    )
    {
        point = Pick(wayPointsDictionary.GetValueOrDefault(pointType)?.FindAll(other => other != currentPoint));
        return point is not null;
    }

    public bool TryFindPointInOtherTypeRandomly(HwPointType currPointType, [NotNullWhen(true)] out HwPointsBase? point)
    {
        point = Pick(
            Pick([.. wayPointsDictionary.Where(area => area.Key != currPointType).Select(area => area.Value)])
        );
        return point is not null;
    }

    /// <summary>Reserves the first free point beside the building area.</summary>
    public bool TryFindPointToCheer([NotNullWhen(true)] out HwPointsBase? point)
    {
        point = wayPointsDictionary.GetValueOrDefault(HwPointType.NextToBuildingArea)?.Find(each => !each.IsOccupied);
        point?.IsOccupied = true;
        return point is not null;
    }

    private static T? Pick<T>(List<T>? choices)
        where T : class => choices is { Count: > 0 } ? choices[Dice.Range(0, 10000) % choices.Count] : null;
}
