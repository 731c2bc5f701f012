using QF.Base.SFXPlayer;

namespace QF.Base.ParentsLock;

/// <summary>The spoken line that asks a grown-up to help, in the app's language.</summary>
public static class QFBaseParentalGuidance
{
    public const string ParentalGuidanceResourcesSFXFolderName = "ParentalGuidance";

    /// <summary>The prompt that was started last; 0 after a stop.</summary>
    public static int CurrentSoundID { get; private set; }

    public static void PlayGuidanceRequiredSFX(bool ignoreGameSFXState) =>
        CurrentSoundID = QFBaseSFXPlayer.Instance.PlayLocalizedSFX(
            ParentalGuidanceResourcesSFXFolderName,
            ignoreGameSFXState
        );

    /// <summary>Leaves alone a sound that somebody else started in the meantime.</summary>
    public static void StopGuidanceRequiredSFX()
    {
        if (QFBaseSFXPlayer.Instance.CurrentSoundID != CurrentSoundID)
            return;
        QFBaseSFXPlayer.Instance.StopSFX(CurrentSoundID);
        CurrentSoundID = 0;
    }
}
