using Wexlund.Art.World;
using Wexlund.Content.Driving;

namespace Wexlund.Tour.Chapters;

/// <summary>The city and the outskirts, from behind the car and from the air.</summary>
sealed class MainlandChapter : Chapter
{
    public override string Name => "world";

    public override void Play(Photographer photographer)
    {
        var camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 1000f,
            FarClip = 1000f,
            ShowsShadows = false,
        };
        var game = Playtest.OfScene(root =>
        {
            WorldBuilder.Build(root.With(new SceneLighting(Atmosphere.Day)));
            root.AddChild("Camera").At(-100f, 300f, 150f).Turned(pitch: 90f).With(camera);
        });
        game.Wait(2.2f);
        photographer.Take(game, "map");
        camera.OrthographicSize = 380f;
        camera.Transform.Position = new(0f, 150f, 0f);
        photographer.Take(game, "map-city");
    }
}
