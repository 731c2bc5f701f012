namespace QF.Base.TestMode;

/// <summary>
/// The link to the testers' companion app. On the desktop, the app leaves its message as a file named by the tag in
/// the data folder, which is read once and removed; the actions this app offers are written beside it.
/// </summary>
public static class QFTestModeConnector
{
    public const string EnableTag = "Enable";
    public const string ShareActionDataTag = "ShareActionData";
    public const string StateTag = "QFTestModeAction";
    public const string ActionsFile = "QFTestModeActions";
    private const string Prefix = "TestMode/";

    private static List<IQFTestModeActionListener>? listeners;
    private static string? allActions;

    public static event Action<string>? OnExternalTestModeTriggered;

    /// <summary>
    /// The message that the companion app left under the tag, or null; it is taken away as it is read, unless the
    /// system will not let the app read it.
    /// </summary>
    public static string? GetStateByTag(string tag)
    {
        string path = Path.Combine(Host.Current.DataFolder, tag);
        Stored file = StoredFile.Read(path, Preferences.LargestFile);
        if (file.IsAbsent)
            return null;
        if (file.IsRefused)
        {
            Log.Warning($"Could not read {path}, which is left as it is: {file.Why}");
            return null;
        }
        try
        {
            // Whatever it was, it was one message, and it is gone.
            File.Delete(path);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Warning($"Could not take away {path}: {refusal.Message}");
        }
        if (!file.WasRead)
            Log.Warning($"Could not read {path}: {file.Why}");
        return file.WasRead ? file.Text.Trim() : null;
    }

    public static bool ForwardActionsToTestModeApp(string actions)
    {
        SafeFile.Write(Path.Combine(Host.Current.DataFolder, ActionsFile), actions);
        return true;
    }

    public static void FetchExternalTestModeEvent()
    {
        string? state = GetStateByTag(StateTag);
        if (!string.IsNullOrWhiteSpace(state))
            state = state.Replace(Prefix, "", StringComparison.Ordinal);
        if (state == EnableTag)
        {
            OnExternalTestModeTriggered?.Invoke(state);
            return;
        }
        if (state == ShareActionDataTag)
        {
            ForwardActionsToTestModeApp(GetAllActions());
            return;
        }
        if (state is null)
            return;
        foreach (IQFTestModeActionListener listener in GetActionListeners())
            if (listener.Actions() is not { } actions || actions.Contains(state))
                listener.OnActionRequested(state);
    }

    /// <summary>An entry point for games that add actions of their own.</summary>
    public static void ShareCustomGameActions() => ForwardActionsToTestModeApp(GetAllActions());

    public static List<IQFTestModeActionListener> GetActionListeners() =>
        listeners ??= QFBaseReflectionHelper.CreateInstance<IQFTestModeActionListener>(
            typeof(IQFTestModeActionListener)
        );

    public static string GetAllActions() =>
        allActions ??= string.Concat(
            GetActionListeners().SelectMany(listener => listener.Actions() ?? []).Select(action => action + ";")
        );
}
