/*
 * Checks the loading cover that hides a scene change. LoadScene brings the cover in, changes the
 * scene and then waits, covered, until AnimateOut is called, raising an event at each stage. The
 * loader's settings and events are static, so each test sets them before it loads.
 */
using QFCommon;

namespace Haulworks.Tests;

public class LoaderTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_scene_change_stays_covered_until_its_new_scene_says_so(bool useAsync) =>
        Play.Bare(app =>
        {
            Loader.useASync = useAsync;
            List<string> notices = [];
            string Now() => $"{Scenes.Active.Name} {Loader.IsLoading()}";
            Loader.OnStartLoadSequence += _ => notices.Add($"start {Now()}");
            Loader.OnLoadAnimationInComplete += _ => notices.Add($"in {Now()}");
            // Only asynchronous loading promises that the new scene is active at this notice, so
            // the other kind passes either way.
            Loader.OnLoadSequenceComplete += _ => notices.Add($"loaded {Scenes.Active.Name == "next" || !useAsync}");
            Loader.OnLoadAnimationOutComplete += _ => notices.Add($"out {Now()}");
            // This scene builds nothing and never calls AnimateOut, so the cover must stay.
            AppDefinition.Current.Scenes["next"] = _ => { };

            // The second round loads the scene that is already active, and starts from whatever
            // the first round left behind.
            foreach (string from in new[] { Play.BareScene, "next" })
            {
                notices.Clear();
                Loader.LoadScene("next");
                // A request made during a load is dropped, so no notice names it.
                Loader.LoadScene("ignored");
                app.Wait(seconds: 3);
                Assert.True(Loader.IsLoading() && IsCovered());

                Loader.AnimateOut();
                app.Wait(seconds: 0.6f);
                Assert.Equal([$"start {from} True", $"in {from} True", "loaded True", "out next False"], notices);
                // The loader removes itself, and the old scene goes too.
                Assert.Null(Scenes.Find<Loader>());
                Assert.Single(Scenes.Loaded);
            }
        });

    [Fact]
    public void The_cover_fills_any_window_shape_even_after_a_resize() =>
        Play.Bare(app =>
        {
            Loader.LoadScene(Loader.EmptySceneName);
            app.Step();
            // One step in, the cover has not yet reached the middle.
            Assert.Null(Canvas.HitTest(Screen.Size / 2));

            app.Wait(seconds: 1);
            foreach ((int width, int height) in new[] { (1024, 768), (3440, 300), (400, 1600) })
            {
                Screen.Resize(width, height);
                app.Step();
                Assert.True(IsCovered(), $"A gap shows at {width} x {height}");
            }
        });

    [Fact]
    public void A_scene_that_is_ready_at_once_is_uncovered_at_once_even_if_a_listener_throws() =>
        Play.Bare(app =>
        {
            // AnimateOut is called while the scene is still being built, so the request must not
            // be lost, and the failing listener must not halt the sequence.
            AppDefinition.Current.Scenes["next"] = _ => Loader.AnimateOut();
            Loader.OnLoadAnimationInComplete += _ => throw new InvalidOperationException("broken listener");
            app.ExpectError("broken listener");

            ExampleLoader.LoadScene("next");
            app.WaitUntil(() => !Loader.IsLoading(), seconds: 1.2f);
            Assert.Equal("next", Scenes.Active.Name);
        });

    /// <summary>
    /// Tests a grid of 5 x 5 points, half a pixel inside the edges: i = 0 is the corner at (0.5,
    /// 0.5) and i = 24 the opposite one, at the size less 0.5.
    /// </summary>
    private static bool IsCovered() =>
        Enumerable
            .Range(0, 25)
            .All(i =>
                Canvas.HitTest(new Vector2(0.5f) + (Screen.Size - Vector2.One) * new Vector2(i % 5, i / 5) / 4)
                    is not null
            );
}
