/*
 * Sets up the loading screen on creation: the graphics go opaque, one truck stays active, and the
 * loader's event is subscribed to. That event only raises a flag, and from then on Update lowers
 * the alpha a little each frame.
 */
using QFCommon;

namespace Haulworks.Game;

/// <summary>Shows one of the loading screen's trucks, chosen at random, and fades it once the next scene has loaded.</summary>
public sealed class HwLoader : Component, IUpdate
{
    public List<Transform> truckTransList = [];

    /// <summary>What fades: each one's alpha goes from 1 to 0.</summary>
    public List<Graphic> materialList = [];

    public float fadeoutDuration = 0.5f;

    private const float TruckPlaySpeed = 0.6f;

    private bool isFadeOut;
    private float alphaValue = 1;
    private float fadeoutElapse;
    private float fadeoutRatio;

    public void SetAllMaterialsAlpha(float alpha)
    {
        float clamped = Math.Clamp(alpha, 0, 1);
        foreach (Graphic graphic in materialList)
            graphic.Color = graphic.Color.WithAlpha(clamped);
    }

    public void EnableTruckRandomly()
    {
        if (truckTransList.Count == 0)
            return;
        // The remainder keeps the roll inside the list: with 3 trucks, a roll of 500 gives 500 % 3
        // = 2, the last truck.
        int chosen = Dice.Range(0, 1000) % truckTransList.Count;
        for (int i = 0; i < truckTransList.Count; i++)
            truckTransList[i].Object.Active = i == chosen;
        if (truckTransList[chosen].Object.GetInChildren<ClipPlayer>() is { } clips)
            AnimationHelper.SetPlaySpeed(clips, TruckPlaySpeed);
    }

    public void BeginFadeOutVehicles(Loader loader) => (fadeoutElapse, isFadeOut) = (0, true);

    public void Update()
    {
        if (!isFadeOut)
            return;
        fadeoutElapse += Time.Delta;
        // With a duration of 0.5 the ratio is 2, so 0.25 seconds in, alpha is 1 - 0.25 * 2 = 0.5.
        // Past the end it turns negative, and the clamp in SetAllMaterialsAlpha holds it at 0.
        alphaValue = 1 - fadeoutElapse * fadeoutRatio;
        SetAllMaterialsAlpha(alphaValue);
    }

    protected override void OnCreate()
    {
        SetAllMaterialsAlpha(1);
        EnableTruckRandomly();
        fadeoutRatio = 1 / fadeoutDuration;
        Loader.OnLoadSequenceComplete += BeginFadeOutVehicles;
    }

    /// <summary>
    /// The event is static and outlives this component, so the handler must come off here.
    /// </summary>
    protected override void OnDestroy() => Loader.OnLoadSequenceComplete -= BeginFadeOutVehicles;
}
