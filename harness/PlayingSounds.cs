namespace Haulworks.Harness;

public static class PlayingSounds
{
    extension(App app)
    {
        /// <summary>What is playing the sound of that name now, if anything.</summary>
        public SoundSource? Playing(string name) =>
            Scenes.FindAll<SoundSource>().Find(source => source.IsPlaying && source.Clip?.Name == name);

        public bool IsPlaying(string name) => app.Playing(name) is not null;
    }
}
