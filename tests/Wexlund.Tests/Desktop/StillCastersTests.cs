/*
 * Follows shadow casters through the standings that StillCasters gives them: Moving, then Settled
 * after standing still for long enough, then Kept once baked into the kept layer. A look opens
 * with BeginLook, and Sight then reports each caster in view and returns its standing. HaveChanged
 * tells whether the baked casters still match the latest look, and AreManyWaiting whether enough
 * settled ones wait to be baked. The helpers at the end wrap this order of calls.
 */
using Wexlund.Desktop.Rendering;

namespace Wexlund.Tests.Desktop;

public sealed class StillCastersTests
{
    /// <summary>
    /// An empty mesh is enough, because these tests draw nothing. Sharing the one instance matters,
    /// since sighting a caster with another mesh counts as a change.
    /// </summary>
    static readonly Mesh Block = new("block", _ => { });

    readonly StillCasters still = new();
    readonly Playtest game;
    readonly MeshRenderer house;
    readonly MeshRenderer car;

    public StillCastersTests()
    {
        game = Playtest.OfScene(root =>
        {
            root.AddChild("house").Add(new MeshRenderer(Block, Material.Plain));
            root.AddChild("car").Add(new MeshRenderer(Block, Material.Plain));
        });
        var renderers = game.FindAll<MeshRenderer>().ToArray();
        (house, car) = (
            renderers.Single(renderer => renderer.Owner.Name == "house"),
            renderers.Single(renderer => renderer.Owner.Name == "car")
        );
    }

    [Fact]
    public void ACasterSettlesOnlyAfterStandingStillForLong()
    {
        // The first FramesToSettle looks all answer Moving, and only the one after them answers
        // Settled.
        for (var frame = 0; frame < StillCasters.FramesToSettle; frame++)
        {
            Assert.Equal([CasterStanding.Moving, CasterStanding.Moving], LookAtBoth());
        }

        Assert.Equal([CasterStanding.Settled, CasterStanding.Settled], LookAtBoth());

        // One step sends the car back to Moving at once, and leaves the standing of the house
        // alone.
        car.Transform.Position += Vector3.Right;
        Assert.Equal([CasterStanding.Settled, CasterStanding.Moving], LookAtBoth());
    }

    public static TheoryData<bool> SeenBefore => [true, false];

    /// <summary>As when a scene has just begun, or a block comes into the square: the run has seen it stand still.</summary>
    [Theory]
    [MemberData(nameof(SeenBefore))]
    public void ACasterThatTheRunHasSeenStandStillIsSettledAtOnceAndManyOfThemHaveTheKeptLayerDrawnAgain(bool isSeen)
    {
        if (isSeen)
        {
            Assert.Equal([CasterStanding.Moving, CasterStanding.Moving], LookAtBoth());
            Assert.False(still.AreManyWaiting);
        }

        // StillCasters takes no look of its own during these frames. The Settled answer that
        // follows must therefore come from what the run has noted about the renderers, whether or
        // not this instance had met them before.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frame();
            MeshRenderer.InSight(new Frustum(Matrix4x4.Identity), Vector3.Zero, reach: 1f);
        }

        // The car also stood for the 60 frames, but a move just before the look outweighs that.
        car.Transform.Position += Vector3.Right;
        Assert.Equal([CasterStanding.Settled, CasterStanding.Moving], LookAtBoth());
        Assert.True(still.AreManyWaiting);

        // Redrawing the layer means clearing it first and then baking each settled caster. With
        // the house baked, nothing is left waiting.
        still.ClearBaked();
        still.Bake(house);
        Assert.Equal([CasterStanding.Kept, CasterStanding.Moving], LookAtBoth());
        Assert.False(still.AreManyWaiting);
    }

    [Fact]
    public void AKeptCasterStaysKeptWhileItStands()
    {
        Bake(house);
        for (var frame = 0; frame < 100; frame++)
        {
            Assert.Equal(CasterStanding.Kept, Look(house));
            Assert.False(still.HaveChanged);
        }
    }

    public static TheoryData<string> Changes => ["moves", "changes its mesh", "goes"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheKeptLayerNoLongerHoldsOnceAKeptCasterChanges(string change)
    {
        Bake(house);
        Bake(car);
        still.BeginLook(isNewFrame: true);
        Assert.Equal(CasterStanding.Kept, still.Sight(house, Block));
        // Each case acts within the look already begun. In the last one the car is simply never
        // sighted, and Moving only fills in the standing, so what is tested there is that
        // HaveChanged notices a baked caster missing from the look.
        var standing = change switch
        {
            "moves" => Moved(car),
            "changes its mesh" => still.Sight(car, new Mesh("wreck", _ => { })),
            _ => CasterStanding.Moving,
        };

        Assert.Equal(CasterStanding.Moving, standing);
        Assert.True(still.HaveChanged);
    }

    [Fact]
    public void ALookTakenAgainInTheSameFrameDoesNotCountAsStandingLonger()
    {
        for (var frame = 1; frame < StillCasters.FramesToSettle; frame++)
        {
            Look(house);
        }

        still.BeginLook(isNewFrame: false);
        Assert.Equal(CasterStanding.Moving, still.Sight(house, Block));
    }

    [Fact]
    public void DrawingTheKeptLayerAgainForgetsWhatItHeld()
    {
        Bake(house);
        Bake(car);
        still.BeginLook(isNewFrame: true);
        still.Sight(house, Block);
        // Only the house is baked again after clearing, so the next look may leave out the car
        // without HaveChanged turning true.
        still.ClearBaked();
        still.Bake(house);

        still.BeginLook(isNewFrame: true);
        Assert.Equal(CasterStanding.Kept, still.Sight(house, Block));
        Assert.False(still.HaveChanged);
    }

    CasterStanding Look(MeshRenderer renderer)
    {
        still.BeginLook(isNewFrame: true);
        return still.Sight(renderer, Block);
    }

    [Fact]
    public void ForgettingEverythingStartsEachCasterAnew()
    {
        Bake(house);
        still.Clear();

        // Clear drops both the time stood and the baked state. The house starts at Moving, and as
        // nothing is baked any more, nothing can have changed.
        Assert.Equal(CasterStanding.Moving, Look(house));
        Assert.False(still.HaveChanged);
    }

    /// <summary>
    /// Sights both casters in a single look, always house first, which is the order of the expected
    /// arrays.
    /// </summary>
    CasterStanding[] LookAtBoth()
    {
        still.BeginLook(isNewFrame: true);
        return [still.Sight(house, Block), still.Sight(car, Block)];
    }

    /// <summary>
    /// Does not begin a look, so the caller must have begun one.
    /// </summary>
    CasterStanding Moved(MeshRenderer renderer)
    {
        renderer.Transform.Position += Vector3.Right;
        return still.Sight(renderer, Block);
    }

    /// <summary>Lets a caster settle and draws it into the kept layer, beside whatever is there already.</summary>
    void Bake(MeshRenderer renderer)
    {
        // For a caster met for the first time, these looks bring it to the point where the next
        // would answer Settled.
        for (var frame = 0; frame < StillCasters.FramesToSettle; frame++)
        {
            Look(renderer);
        }

        still.Bake(renderer);
    }
}
