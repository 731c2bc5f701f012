using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

public static class HwUtils
{
    /// <summary>A tween that is absent or has ended is no matter.</summary>
    public static void KillTween(Tween? tween, bool complete = false) => tween?.Kill(complete);

    public static void CancelInvokeHelperEnumerator(Routine? e) => InvokeHelper.CancelInvoke(e);

    /// <summary>A new array without the entries that are null or destroyed.</summary>
    [return: NotNullIfNotNull(nameof(targetArray))]
    public static T[]? RemoveAllNullsFromArray<T>(T?[]? targetArray)
        where T : class =>
        targetArray?.OfType<T>().Where(entry => entry is not Destroyable { IsDestroyed: true }).ToArray();

    /// <summary>Moves the entries, in random order, into a new list, and so leaves <paramref name="inputList"/> empty.</summary>
    public static List<T> ShuffleList<T>(List<T> inputList)
    {
        var random = new SeededRandom(Dice.Range(0, int.MaxValue));
        List<T> shuffled = new(inputList.Count);
        while (inputList.Count > 0)
        {
            int index = random.Range(0, inputList.Count);
            shuffled.Add(inputList[index]);
            inputList.RemoveAt(index);
        }
        return shuffled;
    }
}
