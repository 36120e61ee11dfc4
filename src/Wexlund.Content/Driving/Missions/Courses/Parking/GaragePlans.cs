using Wexlund.Art.Courses;

namespace Wexlund.Content.Driving;

/// <summary>The parking garages, from the easiest to the hardest. <see cref="GaragePlan"/> has the legend.</summary>
static class GaragePlans
{
    // csharpier-ignore
    public static readonly IReadOnlyList<GaragePlan> All =
    [
        // 0: A warm-up, which only comes up by chance.
        new("""
            cc_c_cc_hh_c
            .>..........
            c_ee_c_1_c_c
            """),

        // 1: Straight ahead.
        new("""
            c_cc_c_cc_hh
            .>......1-..
            _c_ee_cc_c_c
            """),

        // 2: The first turn into a bay.
        new("""
            _cc_c__1__c_
            .>..........
            c_c_hh_c_cc_
            """),

        // 3: Round the end of a row, and in between two cars.
        new("""
            cc_c_cc_c_ee
            .>..........
            c_cc_c_cc...
            ............
            _c_c1c_c_hh_
            """),

        // 4: Two bays, with a first time in reverse.
        new("""
            c_cc_1_c_cc_c_
            .>............
            hh_c_cc_c_2c_c
            """),

        // 5: A slalom of cones.
        new("""
            c_c_cc_c_c_cc_ee
            .>..:.....:.....
            .......:.....1-.
            _cc_c_hh_c_c2_c_
            """),

        // 6: Up a ramp.
        new("""
            c_cc_c#####_c1c_cc
            .>..../////.......
            _c_ee_#####c_hh_2c
            """),

        // 7: A hall of pillars.
        new("""
            cc_c_c_cc_c1c_
            .>..I...I.....
            ..I...I...I...
            ....I...I.....
            c_2c_hh_c_cc_c
            """),

        // 8: Along the kerb, between parked cars.
        new("""
            c-c-..1-..c-c-c-
            .>..............
            ................
            c-c-c-c-..2-..c-
            """),

        // 9: A full house.
        new("""
            ccc_cc1ccc_cc
            .>...........
            ..ccc2cc_cc..
            .............
            cc_ccccc3cchh
            """),

        // 10: Roadworks.
        new("""
            c_cxx_c_cxx_c1c
            .>..|.....|....
            .......|.......
            ===========....
            ...:....:......
            c2c_xx_c_ee_c_c
            """),

        // 11: Down one ramp and up the other.
        new("""
            c_c_cc#####c1c_c_
            .>....\\\\\......
            ###########cc_...
            ......\\\\\......
            c3c_ee#####_c2c_c
            """),

        // 12: Through the storerooms.
        new("""
            .>...#c1c_#....ee
            .....#.......x...
            xx...#..###..x...
            .........x#..#c2c
            c_c_......#..####
            _hh_c_c_##x3c####
            """),

        // 13: A lane of cones, out and back.
        new("""
            .>............c_c
            ^^^^^^^^^^^^.....
            ..1-.............
            ...^^^^^^^^^^^^^^
            .........2-......
            c_cc_hh_c_cc_c3c_
            """),

        // 14: Four corners round a core.
        new("""
            c1cc_c_ee_cc2c
            .>............
            ...###xx###...
            ...cc_cc_cc...
            ..............
            c4c_hh_cc_c3cc
            """),

        // 15: Over the hump.
        new("""
            cc1c_####_c2c####c_c3c
            .>...////....\\\\.....
            c_cc_####cc_c####ee_cc
            """),

        // 16: Dead ends.
        new("""
            c1c##x2x##c3c##
            ...##...##...##
            ...##...##...##
            .>.............
            _cc_c_hh_cc_c4c
            """),

        // 17: A maze of barriers.
        new("""
            .>..|..1-...|..c2c
            ....|.......|.....
            ........|.........
            ==============....
            ..3-..|.....I.....
            ..........I.......
            cc4cc_ee_cc_c_hh_c
            """),

        // 18: Three floors.
        new("""
            c_c1c####cc_cc####c3c_c
            .>...////.....////.....
            cc_cc####c2c..####x....
            #########cc_..####.....
            .....////.....####_hh_c
            c4cee####cc_cc#########
            """),

        // 19: Rush hour.
        new("""
            ccc1cccc_ccc2cc
            .>.............
            ..cc_ccc3cccc..
            ...............
            c-c-..4-..c-...
            ...............
            cc5ccc_cccchhcc
            """),

        // 20: A little of everything.
        new("""
            cc1cxx_c####c-..2-..c-
            .>...:..////..........
            ..I.....####....I.....
            ======..####x3x###....
            ........####...|......
            ..c4c...////..........
            ........####cc_c5ceecc
            """),
    ];
}
