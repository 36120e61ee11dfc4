/*
 * Takes a starter too far off to be active, whose sign must exist already, and brings the car near
 * to see that this same sign appears with the prize on it.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public class StarterSignTests
{
    [Fact]
    public void A_starter_s_sign_is_built_with_the_starter_so_that_coming_near_builds_no_other_and_shows_the_price()
    {
        var game = Playtest.AmongStarters();
        var far = game
            .Manager.eventsParent.Children.Select(EventProperties.Of)
            .Where(record => record.EventIconSpawner is not null && !record.Owner.IsActiveInScene)
            .ToList();
        // Comes first because the check of all records would pass on an empty list.
        Assert.NotEmpty(far);
        Assert.All(far, record => Assert.NotNull(record.EventIconSpawner!.EventPresent));

        var starter = far[0];
        var sign = starter.EventIconSpawner!.EventPresent!;
        game.PlaceCar(Pose.Of(starter.Transform).Shifted(0f, 0.2f, 40f));
        game.WaitUntil(() => starter.Owner.IsActiveInScene);
        game.Wait(0.6f);

        // A rebuilt sign would be another object, and an added one would make a second child; both
        // fail here.
        Assert.Same(sign, Assert.Single(starter.EventIconSpawner.Owner.Children).Get<EventPresent>());
        Assert.True(sign.Owner.IsActiveInScene);
        Assert.Equal(FormattableString.Invariant($"{starter.winCash:n0}"), sign.priceText.Text);
    }
}
