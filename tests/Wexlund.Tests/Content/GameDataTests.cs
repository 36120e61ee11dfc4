/*
 * Compares lists that are kept apart but must agree: the car catalogue with models, templates and
 * parking slots, the numbered courses with the resource paths, and the quest kinds with their
 * icons. Only the icons need a running game.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Villa;
using Wexlund.Content;
using Wexlund.Game.Driving;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Content;

/// <summary>The things that are listed in more than one place, and that part when one of the lists is forgotten.</summary>
public sealed class GameDataTests
{
    static readonly ResourceLibrary Resources = WexlundGame.Resources;

    [Fact]
    public void Every_car_of_the_catalogue_has_a_model_a_template_and_a_slot_at_the_villa()
    {
        var catalogue = CatalogueIds.Cars.All;
        // Both lists are sorted before they are compared, so their order is free, but a missing,
        // extra or doubled id fails.
        Assert.Equal(catalogue.Order(), CarModels.All.Select(model => model.Id).Order());
        Assert.All(catalogue, id => Assert.Contains($"Cars/{id}", Resources.Paths));
        Assert.Equal(catalogue.Count, VillaGrounds.ParkingSlots.Count);
    }

    [Fact]
    public void The_courses_are_numbered_without_a_gap_so_that_free_drive_and_the_course_tests_find_them_all()
    {
        var parkour = Resources.Paths.Count(path => path.EndsWith("_Parkour", StringComparison.Ordinal));
        // Cutting the last character, the number, off garage 0's path leaves the prefix that the
        // garages share.
        var parking = Resources.Paths.Count(path =>
            path.StartsWith(MissionPaths.Parking(0)[..^1], StringComparison.Ordinal)
        );
        Assert.Equal(parkour, MissionPaths.ParkourCourses(Resources));
        Assert.Equal(parking, MissionPaths.ParkingGarages(Resources));
    }

    [Fact]
    public void Every_kind_of_quest_has_its_icon()
    {
        var game = Playtest.Driving();
        Assert.All(
            game.FindAll<ItemQuest>(),
            item => Assert.Equal(Enum.GetValues<TypeQuest>().Order(), item.questIconSprites.Keys.Order())
        );
        // The check above passes when there are no items at all, so this makes sure that some were
        // looked at.
        Assert.NotEmpty(game.FindAll<ItemQuest>());
    }
}
