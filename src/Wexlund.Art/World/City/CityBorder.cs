/*
 * Sets out plots along the outer kerbs, all but the first, and gives each a tree and by chance a
 * cottage, with dice of its own so that rolls elsewhere leave the border alone.
 */
namespace Wexlund.Art.World;

/// <summary>The houses and copses on the far side of the city's outermost streets, where it thins out into fields.</summary>
static class CityBorder
{
    const float GardenWidth = 27f;
    const float Setback = WorldMap.PavementWidth + 11f;

    public static void Describe(Scenery scenery)
    {
        var dice = new RandomSource(61);
        foreach (var kerb in CityGround.OuterKerbs.Skip(1))
        {
            foreach (var along in kerb.Stations(GardenWidth, margin: 22f))
            {
                var plot = kerb.PoseAt(along).Shifted(Setback, 0f, 0f).Turned(-90f);
                // The garden's two rolls come before the test below, so a plot that is passed over
                // uses them too, but none of the later rolls.
                var (house, garden) = (
                    Terrain.Landed(plot),
                    Terrain.Landed(plot.Shifted(dice.Range(-14f, -9f), 0f, dice.Range(-14f, -2f)))
                );
                if (Stunts.IsInTheWay(house.Position) || Stunts.IsInTheWay(garden.Position))
                {
                    continue;
                }

                scenery.Plant(
                    dice.Pick([Trees.Leafy, Trees.Leafy, Trees.Firs, Trees.Autumn]),
                    garden.Position,
                    dice,
                    size: 1.6f
                );
                if (dice.Chance(0.75f))
                {
                    new Cottage(dice).Build(scenery, house);
                }
            }
        }
    }
}
