namespace QFCommon;

/// <summary>Scene loading by name. The engine builds any scene within one frame, so the two kinds differ only in the handle.</summary>
public static class OrvaneLoader
{
    public static void LoadLevel(string scene) => LoadLevelAsync(scene);

    public static SceneOperation LoadLevelAsync(string scene) => Scenes.Load(scene);

    public static void LoadLevelAdditive(string scene) => LoadLevelAdditiveAsync(scene);

    public static SceneOperation LoadLevelAdditiveAsync(string scene) => Scenes.Load(scene, SceneLoadMode.Additive);
}
