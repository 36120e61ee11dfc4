/*
 * Plays the story scene from the first line of talk to the drive out, and checks what the player
 * sees on the way. The tests enter the scene either through the garage's STORY button or directly,
 * find UIGaraCtrl, and reach the avatar, the car and the exits through its playerCtrl. The talk
 * has to be clicked through with CONTINUE before the car can be entered. One test hangs a Watcher
 * on the avatar, which fills lists through NoteChange on each frame, so that the whole movement
 * can be judged after the scene has ended.
 */
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class StoryTests
{
    [Fact]
    public void The_story_runs_from_its_first_line_until_the_player_drives_out_on_to_the_road()
    {
        var game = Playtest.InGarage();
        // Both modes start at values other than those expected at the end, free and no traffic, so
        // the last check shows that the story itself has set them.
        TheManager.driveMode = DriveMode.parkour;
        TheManager.trafficMode = true;
        Saved.Story.Delete();
        game.Click("STORY");
        game.WaitForScene(SceneNames.Story);
        var story = game.Find<UIGaraCtrl>();
        var player = story.playerCtrl;
        game.WaitUntil(() => game.CanClick("CONTINUE"));

        var speakers = new List<string>();
        // The line and its speaker are read before the click, because CONTINUE moves the talk on
        // to the next line.
        foreach (var line in story.talk)
        {
            Assert.True(game.Sees(line));
            speakers.Add(story.characterNameText.Text);
            game.Click("CONTINUE");
        }

        Assert.Equal(["Bae", "You", "You", "Bae", "You", "Bae"], speakers);
        game.Click("GET IN THE CAR");
        // The avatar becomes a child of the car once seated and is carried along from then on. The
        // drive is checked only after this, so that the distance below says something about
        // riding.
        game.WaitUntil(() => player.Owner.Parent == player.moveCarTrs.Owner);
        // An exact comparison: the car has to stop on the Z of its goal and not merely near it.
        game.WaitUntil(() => player.moveCarTrs.Position.Z == player.carDesPos.Position.Z);
        Assert.InRange(Vector3.Distance(player.Transform.Position, player.moveCarTrs.Position), 0f, 1f);

        game.WaitForScene(SceneNames.Driving);
        Assert.Equal((DriveMode.free, false, true), (TheManager.driveMode, TheManager.trafficMode, Saved.Story.Value));
    }

    [Fact]
    public void The_avatar_gets_up_walks_to_the_car_and_gets_in_step_by_step_without_a_jump_however_quick_the_reader()
    {
        var game = Playtest.InScene(SceneNames.Story);
        var player = game.Find<UIGaraCtrl>().playerCtrl;
        var (car, door, animator) = (player.moveCarTrs, player.windown, player.Owner.Get<Animator>());
        (string Name, Vector3 Position, Transform Facing)[] marks =
        [
            ("by the sofa", player.player_1.Position, player.player_1),
            ("by the door", player.player_3.Position, player.player_3),
            ("at the handle", player.player_4.Position, player.player_4),
            ("round the door", player.afterOpenCar2.Position, player.afterOpenCar2),
            ("on the sill", player.player_3.Position - Vector3.Up * 0.16f, player.player_3),
            ("over the sill", player.player_5.Position, player.player_5),
            ("on the seat", player.player_6.Position, player.player_6),
            ("sunk in the seat", player.player_6.Position - Vector3.Up * 0.15f, player.player_6),
        ];
        // Each list gets an entry only when its value changes, so it reads as the order of events
        // and does not depend on the frame rate.
        var (states, places, doorWays) = (new List<string>(), new List<string>(), new List<string>());
        var (widestStep, widestTurn) = (0f, 0f);
        // The position is taken in the car's own space. When the car drives out with the avatar
        // inside, that motion would otherwise count as a large step.
        var (lastInCar, lastYaw) = (car.ToLocalPoint(player.Transform.Position), player.Transform.EulerAngles.Y);
        player.Owner.Add(
            new Watcher(() =>
            {
                NoteChange(states, animator.State!);
                // Between marks FirstOrDefault gives an empty tuple whose Name is null, and the
                // pattern then skips the frame. Only places where the avatar is seen to stand are
                // noted.
                if (marks.FirstOrDefault(IsAt) is { Name: { } place })
                {
                    NoteChange(places, place);
                }

                // Small margins at both ends absorb rounding: 0.3 degrees counts as shut, 20 as
                // moving and 48 as open.
                NoteChange(
                    doorWays,
                    door.LocalEulerAngles.Y switch
                    {
                        < 0.5f => "shut",
                        > 47.5f => "open",
                        _ => "moving",
                    }
                );
                var inCar = car.ToLocalPoint(player.Transform.Position);
                widestStep = MathF.Max(widestStep, Vector3.Distance(inCar, lastInCar));
                // DeltaAngle measures the short way round, so a turn from 359 to 1 degree counts
                // as 2 and not as 358.
                widestTurn = MathF.Max(
                    widestTurn,
                    MathF.Abs(float.DeltaAngle(lastYaw, player.Transform.EulerAngles.Y))
                );
                (lastInCar, lastYaw) = (inCar, player.Transform.EulerAngles.Y);
            })
        );

        game.WaitUntil(() => game.CanClick("CONTINUE"));
        // CONTINUE is clicked with no pause for reading, which is the hardest case for the avatar:
        // the talk may be over before it has finished getting up.
        foreach (var _ in game.Find<UIGaraCtrl>().talk)
        {
            game.Click("CONTINUE");
        }

        game.Click("GET IN THE CAR");
        game.WaitForScene(SceneNames.Driving);

        Assert.Equal(["Idle", "sitting", "Stand Up(1)", "Talking Phone Pacing", "EnterCar"], states);
        // The door mark comes twice, before and after the way round the opened door. A walk that
        // skipped a mark or took them in another order would give a different list.
        Assert.Equal(
            [
                "by the sofa",
                "by the door",
                "at the handle",
                "round the door",
                "by the door",
                "on the sill",
                "over the sill",
                "on the seat",
                "sunk in the seat",
            ],
            places
        );
        Assert.Equal(["shut", "moving", "open", "moving", "shut"], doorWays);
        Assert.InRange(widestStep, 0f, 0.1f);
        Assert.InRange(widestTurn, 0f, 20f);

        // Both place and facing must fit. The tolerance of 0.01 keeps apart marks that share a
        // transform, such as the door and the sill 0.16 below it.
        bool IsAt((string, Vector3 Position, Transform Facing) mark) =>
            Vector3.Distance(player.Transform.Position, mark.Position) < 0.01f
            && MathF.Abs(float.DeltaAngle(player.Transform.EulerAngles.Y, mark.Facing.EulerAngles.Y)) < 1f;
    }

    static void NoteChange(List<string> notes, string note)
    {
        // On an empty list LastOrDefault gives null, so the first note is added. Only the last
        // entry is compared, which lets an earlier place be noted again on a return.
        if (notes.LastOrDefault() != note)
        {
            notes.Add(note);
        }
    }

    /// <summary>Looks at the scene once a frame, after everything has moved.</summary>
    sealed class Watcher(Action look) : Component
    {
        protected override void OnLateFrame() => look();
    }

    [Fact]
    public void The_other_way_out_drives_the_car_out_and_ends_in_the_garage()
    {
        var game = Playtest.InScene(SceneNames.Story);
        var player = game.Find<UIGaraCtrl>().playerCtrl;

        // Called directly, without the talk, so this exit is tested by itself.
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
            // The width follows from the height and the shape of the texture: a sign 2 high with a
            // 400 by 200 texture is 4 wide, which gives half sizes of 2 and 1.
            var half = new Vector2(sign.Height * sign.Texture!.Width / sign.Texture.Height, sign.Height) / 2f;
            // The sign's own axes are used, so the corners are right for a sign that is turned in
            // the scene.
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
        // The choice is saved before the scene is loaded, so the scene finds it when it sets up
        // the talk.
        var game = Playtest.InScene(SceneNames.Story, () => Saved.IndexChar.Value = chosen);
        var story = game.Find<UIGaraCtrl>();
        game.WaitUntil(() => game.CanClick("CONTINUE"));
        // The first line belongs to Bae and the second to You, so one click brings up the player's
        // character.
        game.Click("CONTINUE");

        Assert.Equal("You", story.characterNameText.Text);
        Assert.Same(DataCharManager.Instance.dataChars.Get(chosen, PosChar.fix), story.mainChar.Sprite);
    }
}
