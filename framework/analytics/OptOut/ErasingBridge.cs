namespace QF.Analytics.Core.Platforms;

/// <summary>
/// A bridge that opts out by having the maker's back end erase the user's data at its service, and then stopping its
/// client for good.
/// </summary>
public abstract class ErasingBridge : IOptOutable
{
    public event Action<IOptOutable>? OnOptOutSucceed;
    public event Action<IOptOutable>? OnOptOutFailed;

    public bool IsOptedOut { get; protected set; }

    /// <summary>Made at start from the client's ids; null while the bridge has not started.</summary>
    protected OptOutHandler? Erasure { get; set; }

    /// <summary>The preference that keeps the bridge off in later runs.</summary>
    protected abstract string OptOutKey { get; }

    protected abstract string ErasureName { get; }

    /// <summary>Switches the client off once its data is erased.</summary>
    protected abstract void StopClient();

    public void OptOut()
    {
        if (IsOptedOut)
            return;
        if (Erasure is not null)
        {
            Erasure.OptOut(success =>
            {
                if (success)
                    Complete();
                else
                    OnOptOutFailed?.Invoke(this);
            });
            return;
        }
        if (Host.Current.Platform == Platform.Editor)
        {
            QFAnalyticsLogger.Log(GetType().Name, "Sending opt out succeeded event for Editor only.");
            OnOptOutSucceed?.Invoke(this);
            return;
        }

        // A bridge that never started has sent nothing, so there is nothing to erase: keeping it off is enough.
        QFAnalyticsLogger.Log(GetType().Name, $"{ErasureName} is null.");
        Store();
        OnOptOutSucceed?.Invoke(this);
    }

    private void Complete()
    {
        QFAnalyticsLogger.Log(GetType().Name, "Opt out success");
        StopClient();
        Store();
        Erasure = null;
        OnOptOutSucceed?.Invoke(this);
    }

    private void Store()
    {
        IsOptedOut = true;
        Preferences.Set(OptOutKey, 1);
        Preferences.Save();
    }
}
