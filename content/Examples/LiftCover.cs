using QFCommon;

namespace Haulworks.Content;

/// <summary>Lifts the loading cover as its scene starts.</summary>
internal sealed class LiftCover : Component
{
    protected override void OnStart() => Loader.AnimateOut();
}
