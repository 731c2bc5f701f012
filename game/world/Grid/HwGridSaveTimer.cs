namespace Haulworks.Game;

/// <summary>
/// When the grid's map is written: at once, or a while after the last savable change, so that a burst of blocks
/// saves once; and a save that is still waiting is written before the app pauses, quits or leaves the scene.
/// </summary>
internal sealed class HwGridSaveTimer(IEnumerable<HwTile> tiles)
{
    private Routine? saveEnumerator;

    public void SaveNow()
    {
        Cancel();
        HwDataManager.Instance.SaveData(tiles);
    }

    /// <summary>Puts off the save that is waiting, if any, until the delay has passed from now.</summary>
    public void SaveAfter(float delay)
    {
        Cancel();
        saveEnumerator = InvokeHelper.Invoke(SaveNow, delay);
    }

    public void SavePending()
    {
        if (saveEnumerator is not null)
            SaveNow();
    }

    /// <summary>For when the scene can no longer be drawn, so that the old thumbnail has to do.</summary>
    public void SavePendingWithoutThumbnail()
    {
        if (saveEnumerator is not null)
            HwDataManager.Instance.SaveData(tiles, withThumbnail: false);
        Cancel();
    }

    private void Cancel()
    {
        InvokeHelper.CancelInvoke(saveEnumerator);
        saveEnumerator = null;
    }
}
