namespace Haulworks.Game;

public enum HwPianoAnimationEnum
{
    None,
    PianoAnimation_1,
    PianoAnimation_2,
    PianoAnimation_3,
    PianoAnimation_4,
    PianoAnimation_5,
    PianoAnimation_6,
}

/// <summary>Plays each of the piano's clips on a layer of its own, so that chords dance together.</summary>
public sealed class HwPianoAnimationPlayer : HwAnimationPlayer
{
    public HwPianoAnimationPlayer(ClipPlayer animation)
        : base(animation)
    {
        foreach ((int index, string clip) in HwAnimationPianolName.All.Index())
            SetAnimationLayer(clip, index + 1);
    }

    public void PlaySpecificPianoAnimation(HwPianoAnimationEnum animationID)
    {
        if (
            HwAnimationPianolName.All.ElementAtOrDefault(animationID - HwPianoAnimationEnum.PianoAnimation_1) is
            { } clip
        )
            Play(clip);
    }
}
