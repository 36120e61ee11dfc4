/*
 * For each car model, two studio pictures are taken, named after the model's id and the side
 * shown. The camera's distance and aim are worked out from the model's own measurements. This lets
 * long and tall cars share one field of view.
 */
using Wexlund.Art.Cars;

namespace Wexlund.Tour.Chapters;

/// <summary>Every car from the front and the rear three-quarter.</summary>
sealed class CarPortraits : Chapter
{
    public override string Name => "cars";

    public override void Play(Photographer photographer)
    {
        foreach (var model in CarModels.All)
        {
            Portrait(photographer, model, "front", new(0.68f, 0.2f, 0.74f));
            Portrait(photographer, model, "rear", new(0.62f, 0.25f, -0.78f));
        }
    }

    static void Portrait(Photographer photographer, CarModel model, string side, Vector3 direction)
    {
        // The aim moves a quarter of direction.Z towards the end being shown: 0.185 forward for
        // the front view and 0.195 back for the rear.
        var middle = new Vector3(0f, model.Size.Y * 0.46f, model.BodyBox.Centre.Z + direction.Z * 0.25f);
        // A car 4 long and 1.5 high gives a factor of 4.4 + 2.7 = 7.1, by which the direction is
        // multiplied.
        var from = middle + direction * (model.Size.Z * 1.1f + model.Size.Y * 1.8f);
        Studio.Shoot(
            photographer,
            $"{model.Id}-{side}",
            from,
            middle,
            24f,
            root => StandingCar.InStockLook(root, model).Steer(-14f)
        );
    }
}
