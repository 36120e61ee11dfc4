using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class StoryTests
{
    [Fact]
    public void The_story_runs_from_its_first_line_until_the_player_drives_out_on_to_the_road()
    {
        var game = Playtest.InGarage();
        TheManager.driveMode = DriveMode.parkour;
        TheManager.trafficMode = true;
        Saved.Story.Delete();
        game.Click("STORY");
        game.WaitForScene(SceneNames.Story);
        var story = game.Find<UIGaraCtrl>();
        var player = story.playerCtrl;
        game.WaitUntil(() => game.CanClick("CONTINUE"));

        var speakers = new List<string>();
        foreach (var line in story.talk)
        {
            Assert.True(game.Sees(line));
            speakers.Add(story.characterNameText.Text);
            game.Click("CONTINUE");
        }

        Assert.Equal(["Bae", "You", "You", "Bae", "You", "Bae"], speakers);
        game.Click("GET IN THE CAR");
        game.WaitUntil(() => player.Owner.Parent == player.moveCarTrs.Owner);
        game.WaitUntil(() => player.moveCarTrs.Position.Z == player.carDesPos.Position.Z);
        Assert.InRange(Vector3.Distance(player.Transform.Position, player.moveCarTrs.Position), 0f, 1f);

        game.WaitForScene(SceneNames.Driving);
        Assert.Equal((DriveMode.free, false, true), (TheManager.driveMode, TheManager.trafficMode, Saved.Story.Value));
    }

    [Fact]
    public void The_other_way_out_drives_the_car_out_and_ends_in_the_garage()
    {
        var game = Playtest.InScene(SceneNames.Story);
        var player = game.Find<UIGaraCtrl>().playerCtrl;

        player.MoveToCity();

        game.WaitForScene(SceneNames.Garage);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void You_in_the_story_are_the_character_that_the_player_chose(int chosen)
    {
        var game = Playtest.InScene(SceneNames.Story, () => Saved.IndexChar.Value = chosen);
        var story = game.Find<UIGaraCtrl>();
        game.WaitUntil(() => game.CanClick("CONTINUE"));
        game.Click("CONTINUE");

        Assert.Equal("You", story.characterNameText.Text);
        Assert.Same(DataCharManager.Instance.dataChars.Get(chosen, PosChar.fix), story.mainChar.Sprite);
    }
}
