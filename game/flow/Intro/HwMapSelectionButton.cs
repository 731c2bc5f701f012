/*
 * Ties one map slot to two files named after its id, the save and its picture, and handles a tap
 * according to the mode. Initialise builds the paths and loads the picture;
 * HwMapSelectionController then switches input and delete mode. On release, OnReleasedAction
 * deletes the files if delete mode is on, while SendObjectReleasedEvent reports the id if it is
 * not. The flag deletedByThisRelease links the two, so that one tap never does both.
 */
namespace Haulworks.Game;

/// <summary>
/// A map slot: it shows the thumbnail of the house saved in it and, when tapped, chooses that map. In delete mode a
/// slot with a save shakes, and a tap deletes its house and picture instead.
/// </summary>
public sealed class HwMapSelectionButton : HWUIBasicButton
{
    private const float ShakeSwingSeconds = 0.2f;

    public required Image thumbnailImage;
    public required Sprite noDataSprite;
    public required Sprite defaultThumbnailSprite;
    public required SceneObject deleteModeObject;
    public string id = "Map_";
    public float shakeAngle = 5;

    private string screenShotPath = "";
    private string saveDataPath = "";
    private int thumbnailWidth = 1;
    private int thumbnailHeight = 1;
    private Texture? screenshotTexture;
    private Sprite? thumbnailSprite;
    private Tween? shakeTween;
    private bool inDeleteMode;
    private bool hasSaveData;
    private bool canPlaySounds = true;
    private bool deletedByThisRelease;

    /// <summary>Carries the slot's map id.</summary>
    public event Action<string>? OnMapSelected;

    public event Action? OnMapDataDeleted;

    public string ID => id;

    /// <summary>Both the save and its thumbnail are there.</summary>
    public bool HasSaveData => hasSaveData;

    public bool InDeleteMode => inDeleteMode;

    /// <summary>The thumbnail's size in pixels, as the game takes it.</summary>
    public (int Width, int Height) ThumbnailSize => (thumbnailWidth, thumbnailHeight);

    public override void Initialise()
    {
        base.Initialise();
        (thumbnailWidth, thumbnailHeight) = (800, 600);
        string folder = HwDataManager.Instance.DataPath;
        // The paths are joined without a separator, so DataPath has to end with one. With the id
        // "Map_", the save is the folder plus "Map_", and the picture adds the suffix to that.
        screenShotPath = folder + id + HwDataManager.ThumbnailSuffix;
        saveDataPath = folder + id;
        // The slot stays deaf until the controller turns input on, when the camera has reached the
        // map selection.
        ToggleInput(false);
        LoadScreenShot();
    }

    public void LoadScreenShot()
    {
        if (!File.Exists(saveDataPath))
            return;
        if (!File.Exists(screenShotPath))
        {
            thumbnailImage.Sprite = defaultThumbnailSprite;
            return;
        }
        screenshotTexture = ReadPicture(screenShotPath, ThumbnailSize);
        thumbnailSprite = screenshotTexture is null ? null : new Sprite(screenshotTexture);
        // A picture that is there but cannot be read or decoded still counts as a save: the slot
        // shows the default sprite and can be chosen or deleted.
        thumbnailImage.Sprite = thumbnailSprite ?? defaultThumbnailSprite;
        hasSaveData = true;
    }

    public void DeleteData()
    {
        DeactivateDeleteMode(activateSounds: false);
        thumbnailImage.Sprite = noDataSprite;
        Delete(screenShotPath);
        Delete(saveDataPath);
        // The controller lowers its count of saved maps here and, at zero, hides the delete button
        // and then leaves delete mode for all slots.
        OnMapDataDeleted?.Invoke();
        hasSaveData = false;
        DestroyTextures();
    }

    public void ActivateDeleteMode()
    {
        // Set before the check for a save, so that empty slots fall silent in delete mode too.
        canPlaySounds = false;
        if (!hasSaveData)
            return;
        HwUtils.KillTween(shakeTween);
        inDeleteMode = true;
        // Each swing lasts 0.2 seconds, so there and back takes 0.4. The loop has no end of its
        // own and runs until the tween is killed.
        shakeTween = Transform
            .TweenLocalRotation(new Vector3(0, 0, shakeAngle), ShakeSwingSeconds)
            .Looped(ValueTween.Forever, LoopStyle.Yoyo);
        deleteModeObject.Active = true;
    }

    public void DeactivateDeleteMode(bool activateSounds)
    {
        HwUtils.KillTween(shakeTween);
        inDeleteMode = false;
        canPlaySounds = activateSounds;
        // The shake may be cut off in mid-swing, so the slot is set straight by hand.
        Transform.LocalRotation = Quaternion.Identity;
        deleteModeObject.Active = false;
    }

    public void DestroyTextures() => (screenshotTexture, thumbnailSprite) = (null, null);

    protected override void PlayPressedEffect()
    {
        if (!inDeleteMode)
            base.PlayPressedEffect();
    }

    protected override void StopPressedEffect()
    {
        if (!inDeleteMode)
            base.StopPressedEffect();
    }

    protected override void PlayPressedSound()
    {
        // Delete mode has its own sound and comes first. Null, meaning silence, is left for a slot
        // that is not in delete mode while its sounds are off, such as an empty one beside shaking
        // ones.
        string? sound =
            inDeleteMode ? HwSoundsNameUI.Delete_Map
            : canPlaySounds ? HwSoundsNameUI.Map_Select
            : null;
        if (sound is not null)
            HwIntro.Instance?.SoundHelper.PlaySound(sound);
    }

    protected override void OnReleasedAction()
    {
        // Recorded before DeleteData, which switches inDeleteMode off. Without this copy,
        // SendObjectReleasedEvent could take the deleting tap for a choice of map.
        deletedByThisRelease = inDeleteMode;
        if (inDeleteMode)
            DeleteData();
    }

    /// <summary>The release that deleted the slot's files chooses nothing.</summary>
    protected override void SendObjectReleasedEvent()
    {
        base.SendObjectReleasedEvent();
        if (!inDeleteMode && !deletedByThisRelease)
            OnMapSelected?.Invoke(id);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DestroyTextures();
        HwUtils.KillTween(shakeTween);
    }

    /// <summary>No larger than the slot shows it, so that a huge picture costs no more than a real one.</summary>
    private static Texture? ReadPicture(string path, (int Width, int Height) shown)
    {
        // The read is given a size limit, and a failure is logged and returned as null, which
        // LoadScreenShot turns into the default sprite.
        Stored file = StoredFile.Read(path, Texture.LargestFile);
        if (!file.WasRead)
        {
            Log.Warning($"Could not read {path}: {file.Why}");
            return null;
        }
        Texture? picture = Texture.Decode(file.Bytes, shown);
        if (picture is null)
            Log.Warning($"{Path.GetFileName(path)} cannot be shown, and its slot shows the drawn house.");
        return picture;
    }

    private static void Delete(string path)
    {
        // A refusal is logged and goes no further, so DeleteData still tries the second file and
        // finishes its own clean-up. Exceptions that IsRefusal does not recognise pass through to
        // the caller.
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Error($"Could not delete {path}: {refusal.Message}");
        }
    }
}
