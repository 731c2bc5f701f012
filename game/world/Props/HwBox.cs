namespace Haulworks.Game;

public sealed class HwBox : HwGrabableObject
{
    public HwBox() => fallSoundName = hitSoundName = HwSoundsNameEnvironment.Box_Hit;
}

public sealed class HwBoxManager : HwEnvironmentObjectManager
{
    public List<HwBox> boxList = [];

    public override void Initialise() => InitialiseAllObjects(out boxList);
}
