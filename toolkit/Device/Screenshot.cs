/// <summary>What a camera sees as a PNG file's bytes, and such bytes as pictures again.</summary>
public static class Screenshot
{
    /// <summary>At the screen's size, through the main camera unless another is given.</summary>
    public static byte[] Capture(Camera? camera = null) => Capture(Screen.Width, Screen.Height, camera);

    /// <param name="keepAlpha">
    /// False for a 24-bit RGB picture, opaque even where the camera has drawn nothing; true for one with its alpha.
    /// </param>
    public static byte[] Capture(int width, int height, Camera? camera = null, bool keepAlpha = false)
    {
        Texture picture = (camera ?? Camera.Main).Capture(width, height);
        for (int i = 0; !keepAlpha && i < picture.Pixels.Length; i++)
            picture.Pixels[i] = picture.Pixels[i] with { A = byte.MaxValue };
        return picture.EncodePng(opaque: !keepAlpha);
    }

    /// <summary>Writes the main camera's picture into the data folder and returns the file's path.</summary>
    public static string CaptureAndSaveToDisk(string imageName)
    {
        string path = $"{Host.Current.DataFolder}/{imageName}.png";
        SafeFile.Write(path, Capture());
        return path;
    }

    public static Texture CaptureAndGetTexture() => ByteArrayToTexture(Capture());

    /// <summary>Bytes that are no picture give one clear pixel.</summary>
    public static Texture ByteArrayToTexture(byte[] imageData) => Texture.Decode(imageData) ?? new(1, 1);

    public static Sprite ConvertBytesToSprite(byte[] bytes) => new(ByteArrayToTexture(bytes));
}
