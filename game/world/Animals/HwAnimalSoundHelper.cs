using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

/// <summary>A character's voice, heard from where the character is.</summary>
public abstract class HwAnimalSoundHelper(string helloSoundName = "", string runAwaySoundName = "") : Component
{
    private HwSoundHelper? soundPlayerHelper;

    public bool IsInitialised => soundPlayerHelper is not null;

    public void Initialise(HwSoundHelper soundPlayerHelper) => this.soundPlayerHelper = soundPlayerHelper;

    public void PlayHelloSound() => Play(helloSoundName);

    public void PlayRunAwaySound() => Play(runAwaySoundName);

    protected void Play(string soundName) => soundPlayerHelper?.PlaySound(soundName, Transform.Position);
}

public sealed class HwBearSoundHelper() : HwAnimalSoundHelper(Flink_Hello, Flink_RunAway);

public sealed class HwCatSoundHelper() : HwAnimalSoundHelper(Lulara_Hello, Lulara_RunAway);

public sealed class HwCowSoundHelper() : HwAnimalSoundHelper(Brum_Hello, Brum_RunAway);

public sealed class HwDogSoundHelper() : HwAnimalSoundHelper(Vesk_Hello, Vesk_RunAway);

public sealed class HwElephantSoundHelper() : HwAnimalSoundHelper(Pemmet_Hello, Pemmet_RunAway);

public sealed class HwHippoSoundHelper() : HwAnimalSoundHelper(Zabble_Hello, Zabble_RunAway);

public sealed class HwMoleSoundHelper() : HwAnimalSoundHelper(Morrin_Hello, Morrin_RunAway);

public sealed class HwMonkeySoundHelper() : HwAnimalSoundHelper(Tuff_Hello, Tuff_RunAway);

public sealed class HwWomboSoundHelper() : HwAnimalSoundHelper(Wombo_Hello, Wombo_RunAway);

public sealed class HwPigSoundHelper() : HwAnimalSoundHelper(Nopple_Hello, Nopple_RunAway);

public sealed class HwRacconSoundHelper() : HwAnimalSoundHelper(Krindle_Hello, Krindle_RunAway);
