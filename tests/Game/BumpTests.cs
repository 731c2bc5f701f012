/*
 * Drives a vehicle into scenery and landmarks in free play and checks the sound, clip or particles
 * that answer. Game.Bump makes the approach from a given offset, and Playing names the clip that
 * runs on the thing hit. Landmarks that count their bumps are hit several times in a row, so the
 * order of the bumps matters in those tests. Others check that things return to rest, that
 * vehicles fit between the solids, and that extra decorations follow the quality tier.
 */
using Haulworks.Game;
using static Haulworks.Game.HwSoundsNameEnvironment;

namespace Haulworks.Tests;

/// <summary>The scenery and the landmarks that answer a bump.</summary>
public class BumpTests
{
    [Fact]
    public void Each_kind_of_nature_answers_with_its_sound_and_its_effect() =>
        Play.FreePlay(game =>
        {
            Check<HwTree>(Tree_Hit);
            Check<HwBush>(Bush_Shuffle);
            Check<HwStone>(Stone_Hit);
            Check<HwGrass>(Grass_Hit);

            void Check<T>(string sound)
                where T : HwInteractionOnHitPlayer
            {
                T thing = Scenes.FindAll<T>()[^1];
                game.Bump(thing, from: new(0, -12));
                Assert.True(game.IsPlaying(sound), sound);
                Assert.True(thing.particlePlayer!.GetParticleObject(HwParticleEnum.Default)!.IsPlaying);
            }
        });

    [Fact]
    public void The_dinosaur_ignores_bumps_while_it_moves_and_roars_at_every_third() =>
        Play.FreePlay(game =>
        {
            HwDinosaur dinosaur = Scenes.FindAll<HwDinosaur>()[0];
            List<(string, bool Roars)> answers = [];
            for (int bump = 0; bump < 4; bump++)
            {
                // The bump is followed by a second approach, from 20 away to 11.5, while the clip
                // still runs. If that one counted, the first answer noted would be "Stamp" instead
                // of "Giggle".
                game.Bump(dinosaur, from: new(0, -16));
                game.PutAt(dinosaur.Transform.Position.XZ + new Vector2(0, -20))
                    .PutAt(dinosaur.Transform.Position.XZ + new Vector2(0, -11.5f));
                answers.Add((Playing(dinosaur), game.IsPlaying(Dinosaur_Roar)));
            }
            // The third bump roars and the count starts over, so the fourth giggles again.
            Assert.Equal([("Giggle", false), ("Stamp", false), ("Roar", true), ("Giggle", false)], answers);
        });

    [Fact]
    public void The_saucer_flies_off_at_the_third_bump_and_comes_back_for_more() =>
        Play.FreePlay(game =>
        {
            HwUFO saucer = Scenes.FindAll<HwUFO>()[0];
            // The craft is a child that flies on its own, so its position is followed rather than
            // that of the saucer object.
            Transform craft = saucer.UFOTransform.Children[0];
            // The resting place may be noted only once no clip is playing, or the comparison after
            // landing would use a position in mid-flight.
            game.WaitUntil(() => !saucer.animationComponent!.IsPlayingAny);
            Vector3 landed = craft.Position;

            // The second round proves that the count of bumps starts over after a landing.
            for (int round = 0; round < 2; round++)
            {
                foreach (string clip in new[] { "Rock", "Twirl", "FlyAway" })
                {
                    game.Bump(saucer, from: new(-16, 0));
                    Assert.Equal(clip, Playing(saucer));
                }
                Assert.True(game.IsPlaying(UFO_StartEngine));
                game.WaitUntil(() => game.IsPlaying(UFO_FlyAway)).WaitUntil(() => craft.Position.Y > 60);

                // Driving at the empty pad must neither bring it back nor skip a clip.
                game.Wait(seconds: 0.6f).PutBefore(saucer, new(-20, 0)).PutBefore(saucer, new(-11.5f, 0));
                Assert.False(saucer.animationComponent!.IsPlayingAny);
                // Backs away from the pad before the craft comes down again.
                game.PutBefore(saucer, new(-20, 0));

                game.WaitUntil(() => game.IsPlaying(UFO_Land)).WaitUntil(() => !saucer.animationComponent.IsPlayingAny);
                Near.Equal(landed, craft.Position);
            }
        });

    [Fact]
    public void Leaving_the_map_while_the_saucer_starts_leaves_no_call_behind() =>
        Play.FreePlay(game =>
        {
            HwUFO saucer = Scenes.FindAll<HwUFO>()[0];
            for (int bump = 0; bump < 3; bump++)
                game.Bump(saucer, from: new(-16, 0));
            Scenes.Load(Play.BareScene);
            // Time enough for a landing still waiting from the old scene to make itself heard.
            game.Wait(seconds: 10);
            Assert.False(game.IsPlaying(UFO_Land));
        });

    [Fact]
    public void The_crater_erupts_when_bumped_and_rumbles_only_in_view_even_if_switched_on_twice() =>
        Play.FreePlay(game =>
        {
            HwCrater crater = Scenes.FindAll<HwCrater>()[0];
            bool Shows(HwParticleEnum effect) => crater.smokeParticlePlayers[0].GetParticleObject(effect)!.IsPlaying;
            (bool, bool) Activity() => (Shows(HwParticleEnum.Default), game.IsPlaying(Crater));
            Assert.Equal((false, false), Activity());

            game.Bump(crater, from: new(0, -22));
            Assert.Equal((true, true), Activity());
            Assert.True(Shows(HwParticleEnum.Crater_Eruption) && game.IsPlaying(Crater_Eruption));

            // The smoke is already on here. Leaving the view must still silence it, so a second
            // start may not need a second stop.
            crater.PlaySmoke();
            game.ComeToRest().PutAt(new(0, -45)).Wait(seconds: 0.2f);
            Assert.Equal((false, false), Activity());
        });

    [Fact]
    public void Saplings_that_are_shaken_again_and_again_come_back_to_their_size() =>
        Play.FreePlay(game =>
        {
            HwTreeShackerGroup stand = Scenes.FindAll<HwTreeShackerGroup>()[0];
            Vector3 size = stand.trees[0].LocalScale;
            for (int pass = 0; pass < 3; pass++)
            {
                // Drives off and back in before the last shake has settled, as the changed scale
                // shows. A shake that took the current scale for the resting size would let the
                // saplings drift from pass to pass.
                game.PutAt(new(0, -45)).PutAt(stand.Transform.Position.XZ).Step(4);
                Assert.True(Vector3.Distance(size, stand.trees[0].LocalScale) > 0.05f);
            }
            game.Wait(seconds: 0.6f);
            Near.Equal(size, stand.trees[0].LocalScale);
        });

    [Fact]
    public void A_vehicle_fits_between_whatever_answers_a_bump_and_everything_else_that_is_solid() =>
        Play.FreePlay(_ =>
        {
            // The free space wanted around a solid, added to its radius for the search.
            const float gap = 10;
            CylinderCollider[] solids =
            [
                .. Scenes
                    .FindAll<HwInteractionOnHitPlayer>()
                    .SelectMany(thing => thing.Object.GetAllInChildren<CylinderCollider>())
                    .Where(collider => !collider.IsTrigger),
            ];
            // Without any solids the check below would pass without testing anything.
            Assert.NotEmpty(solids);
            // The sphere also finds the solid it is centred on, hence the exclusion. Whatever is
            // left becomes a sentence that the failure shows.
            Assert.Empty(
                from solid in solids
                from other in Physics.OverlapSphere(solid.Transform.Position, solid.Radius + gap, HWLayer.Obstacle)
                where other != solid
                select $"{solid.Object} at {solid.Transform.Position} is too near {other.Object}"
            );
        });

    [Theory]
    [InlineData(QualityTier.Low, false)]
    [InlineData(QualityTier.High, true)]
    public void Extra_decorations_show_only_on_a_capable_device_and_a_gap_in_their_list_is_skipped(
        QualityTier tier,
        bool shown
    ) =>
        Play.Bare(app =>
        {
            // The hardware must be set first, because SelectQuality picks the tier from it.
            Host.Current.Hardware = Hardware.Rated(tier);
            QualityHelper.SelectQuality();
            // Starts in the opposite of the expected state, so the call has to change it in both
            // cases. The null ahead of it in the list must be logged and stepped over for this one
            // to be reached.
            var extra = new SceneObject("Extra") { Active = !shown };
            app.ExpectError("Null reference in HwEnvironmentDecorationController at index 0");

            new HwEnvironmentDecorationController { extraDecorations = [null, extra] }.ToggleExtraDecorations();

            Assert.Equal(shown, extra.Active);
        });

    /// <summary>
    /// Single throws unless exactly one clip is playing, so this also checks that clips do not
    /// overlap.
    /// </summary>
    private static string Playing(HwInteractionOnHitPlayer thing) =>
        thing.animationComponent!.States.Single(state => state.IsPlaying).Name;
}
