namespace QF.Base.Utilities;

/// <summary>A spinner: shows its sprites in turn in the image on its object.</summary>
public sealed class UILoadingAnimation : Component, IUpdate
{
    public int frameRate = 15;
    public required Sprite[] sprites;

    private float _elapsedTime;
    private int _currentFrame;

    public void Update()
    {
        _elapsedTime += Time.Delta;
        if (_elapsedTime < 1f / frameRate)
        {
            // A frame of waiting counts double, so the spinner runs a little faster than its rate.
            _elapsedTime += Time.Delta;
            return;
        }
        Object.Require<Image>().Sprite = sprites[_currentFrame];
        _currentFrame = (_currentFrame + 1) % sprites.Length;
        _elapsedTime = 0;
    }

    protected override void OnCreate() => Enabled = sprites.Length > 0;
}
