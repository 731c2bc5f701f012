namespace Haulworks.Engine;

/// <summary>The host's photo gallery.</summary>
public interface IPhotoGallery
{
    /// <summary>Copies the picture into the gallery under the name, and returns where it now is; null when it was not saved.</summary>
    string? SaveImage(string picturePath, string fileName);
}
