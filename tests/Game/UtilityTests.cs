/*
 * Checks the list helpers of HwUtils and the timed scaling of HwScalableCollider, both in a bare
 * app without a game scene.
 */
using Haulworks.Game;

namespace Haulworks.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Shuffling_moves_every_entry_over_and_sifting_also_drops_what_is_destroyed() =>
        Play.Bare(_ =>
        {
            List<int> numbers = [.. Enumerable.Range(0, 20)];
            List<int> shuffled = HwUtils.ShuffleList(numbers);
            Assert.Empty(numbers);
            Assert.NotEqual(Enumerable.Range(0, 20), shuffled);
            // Sorting the result back shows that no number was lost or doubled.
            Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());

            SceneObject kept = new SceneObject("Kept").Spawn();
            SceneObject gone = new SceneObject("Gone").Spawn();
            gone.DestroyNow();
            // The destroyed object is still a non-null reference, yet it must be dropped like the
            // null.
            Assert.Equal([kept], HwUtils.RemoveAllNullsFromArray<SceneObject>([null, kept, gone]));
            Assert.Null(HwUtils.RemoveAllNullsFromArray<SceneObject>(null));
        });

    [Fact]
    public void A_scalable_collider_that_is_called_back_half_way_ends_where_it_began() =>
        Play.Bare(app =>
        {
            HwScalableCollider bar = new SceneObject("Bar")
                .Placed(Vector3.Up)
                .Spawn()
                .Add(new HwScalableCollider { scaledSize = new(9, 1, 1), scaledPosition = Vector3.Forward });
            bar.Initialise();

            bar.ScaleCollider(duration: 2);
            app.Wait(0.5f);
            Assert.InRange(bar.Transform.LocalScale.X, 2, 8);
            bar.ResetCollider(duration: 0.5f);
            // Outlasts both the reset of 0.5 and the 1.5 left of the interrupted scaling, so a
            // scaling that ran on would show in the final check.
            app.Wait(2);

            Assert.Equal((Vector3.One, Vector3.Up), (bar.Transform.LocalScale, bar.Transform.LocalPosition));
        });
}
