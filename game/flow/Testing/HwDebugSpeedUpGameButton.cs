namespace Haulworks.Game;

/// <summary>Runs the game faster, and at its own speed again at the next press.</summary>
public sealed class HwDebugSpeedUpGameButton : HwGUITestingButton
{
    public float fastSpeed = 5;
    public bool onFastSpeed;

    public override void OnButtonPressed()
    {
        Time.Scale = onFastSpeed ? 1 : fastSpeed;
        onFastSpeed = !onFastSpeed;
    }
}
