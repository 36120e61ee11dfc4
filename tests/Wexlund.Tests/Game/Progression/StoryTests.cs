using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class StoryTests
{
    [Fact]
    public void The_story_runs_from_its_first_line_to_the_drive_out_and_back_to_the_garage()
    {
        var game = Playtest.InGarage();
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
        game.WaitUntil(() => player.moveCarTrs.Position.Z == player.carDesPos.Position.Z);
        Assert.InRange(Vector3.Distance(player.Transform.Position, player.moveCarTrs.Position), 0f, 1f);
        game.WaitForScene(SceneNames.Garage);
    }

    [Fact]
    public void The_other_exit_starts_a_free_drive()
    {
        var game = Playtest.InScene(SceneNames.Story);
        TheManager.driveMode = DriveMode.parkour;

        game.Find<PlayerCtrl>().MoveCarToPlay();
        game.WaitForScene(SceneNames.Driving);

        Assert.Equal(DriveMode.free, TheManager.driveMode);
    }
}
