using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class StoryTests
{
    [Theory]
    [InlineData(SceneNames.Garage)]
    [InlineData(SceneNames.Driving)]
    public void The_story_runs_from_its_first_line_until_the_player_sits_in_the_car_and_leaves_either_way(string exit)
    {
        var game = Playtest.InGarage();
        TheManager.driveMode = DriveMode.parkour;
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
        if (exit == SceneNames.Driving)
        {
            Saved.Story.Delete();
            player.MoveCarToPlay();
        }
        else
        {
            game.WaitUntil(() => player.moveCarTrs.Position.Z == player.carDesPos.Position.Z);
            Assert.InRange(Vector3.Distance(player.Transform.Position, player.moveCarTrs.Position), 0f, 1f);
        }

        game.WaitForScene(exit);
        Assert.Equal(exit == SceneNames.Driving, TheManager.driveMode == DriveMode.free);
        Assert.True(Saved.Story.Value);
    }
}
