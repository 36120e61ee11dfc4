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

    [Fact]
    public void The_signs_on_the_wall_stand_whole_in_the_view_of_the_talk()
    {
        var game = Playtest.InScene(SceneNames.Story);
        game.WaitUntil(() => game.CanClick("CONTINUE"));
        var camera = game.Find<CameraGaraCtrl>().Owner.Get<Camera>();
        var screen = new Area(Vector2.Zero, camera.PixelSize);

        foreach (var sign in game.FindAll<WorldPicture>().Where(picture => picture.Owner.Name == "Sign"))
        {
            var half = new Vector2(sign.Height * sign.Texture!.Width / sign.Texture.Height, sign.Height) / 2f;
            var (across, up) = (sign.Transform.Rotation * Vector3.UnitX, sign.Transform.Rotation * Vector3.UnitY);
            foreach (var corner in (Vector2[])[new(-1f, -1f), new(1f, 1f), new(-1f, 1f), new(1f, -1f)])
            {
                var seen = camera.WorldToScreen(
                    sign.Transform.Position + across * corner.X * half.X + up * corner.Y * half.Y
                );
                Assert.True(screen.Contains(seen.AsVector2()), $"A corner of a sign is cut at {seen}.");
            }
        }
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
