namespace Wexlund.Tests.WholeGame;

public class ContentTests
{
    [Fact]
    public void Every_resource_can_be_made_and_every_template_built_with_its_links()
    {
        var game = Playtest.Driving();
        var resources = game.Run.Resources;

        Assert.All(resources.Paths, path => (resources.Load<object>(path) as Template)?.Build());
        game.Frame();
    }
}
