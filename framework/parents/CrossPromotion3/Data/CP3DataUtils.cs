/*
 * Chooses the apps that one pass may show, keeping nothing between calls. GetIconDatasToProcess
 * asks the platform helper which apps are missing from the device and filters the list by that and
 * by feature type. It then either stops at the limit or lets RandomizeIconDataList draw from all
 * the candidates.
 */
using QF.CrossPromotion3.Core.PlatformHelper;

namespace QF.CrossPromotion3.Core.Data;

/// <summary>Picks the apps for one pass of the panel.</summary>
public static class CP3DataUtils
{
    public static List<CP3IconData> GetIconDatasToProcess(CP3IconData[] iconDatas, int maxIcons, bool randomize)
    {
        CP3PlatformHelperManager.Instance.QueryBundleIDsNotOnDevice(
            [.. iconDatas.Select(icon => icon.appBundleId)],
            out List<string> notInstalled
        );
        HashSet<string> missing = [.. notInstalled];
        List<CP3IconData> kept = [];
        foreach (CP3IconData icon in iconDatas)
        {
            // In the given order the first maxIcons matches are enough, but a random draw needs
            // every candidate.
            if (!randomize && kept.Count >= maxIcons)
                break;
            // An installed app is promoted only for an update, a free sale, or when the back end insists.
            if (
                icon.featureType is CP3IconFeatureType.AlwaysShow or CP3IconFeatureType.Update
                || (icon.featureType == CP3IconFeatureType.Sale && !icon.isPremiumApp)
                || missing.Contains(icon.appBundleId)
            )
                kept.Add(icon);
        }
        if (randomize)
            RandomizeIconDataList(ref kept, maxIcons);
        return kept;
    }

    /// <summary>Featured apps first; plain ones fill the rest at random.</summary>
    public static void RandomizeIconDataList(ref List<CP3IconData> iconDatasToProcess, int maxIcons)
    {
        List<CP3IconData> featured = [.. iconDatasToProcess.Where(IsFeatured)];
        List<CP3IconData> plain = [.. iconDatasToProcess.Where(icon => !IsFeatured(icon))];
        // With 3 places, 5 featured apps give a random 3 and no plain one; 2 featured apps both
        // stay and one plain app is drawn.
        if (featured.Count > maxIcons)
        {
            iconDatasToProcess = GetRandomElements(featured, maxIcons);
            return;
        }
        List<CP3IconData> result = featured;
        while (result.Count < maxIcons && plain.Count > 0)
        {
            int index = Dice.Range(0, plain.Count);
            result.Add(plain[index]);
            // Removed once drawn, so that it cannot be picked twice.
            plain.RemoveAt(index);
        }
        iconDatasToProcess = result;
    }

    /// <summary>
    /// Sorting by a fresh Guid for each element shuffles the list; a list shorter than
    /// elementsCount comes back whole.
    /// </summary>
    public static List<T> GetRandomElements<T>(List<T> list, int elementsCount) =>
        [.. list.OrderBy(_ => Guid.NewGuid()).Take(elementsCount)];

    /// <summary>
    /// A value that CP3IconFeatureType does not list also counts as featured.
    /// </summary>
    private static bool IsFeatured(CP3IconData icon) => icon.featureType is not (CP3IconFeatureType.None or "");
}
