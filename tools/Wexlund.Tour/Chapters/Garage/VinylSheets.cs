/*
 * Makes two sheets of car thumbnails: each vinyl on the first model, then three sample vinyls on
 * each model. Play forms the pairs of model and vinyl, Sheet lays them out seven to a row in a
 * scene of its own, and Cell draws one car above its vinyl's name.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Showroom;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tour.Chapters;

/// <summary>Every vinyl on one car, and one vinyl of each family on every car.</summary>
sealed class VinylSheets : Chapter
{
    public override string Name => "customize";

    public override void Play(Photographer photographer)
    {
        Vinyl[] samples = [Vinyls.Plain[6], Vinyls.Colorful[0], Vinyls.Camouflage[1]];
        photographer.Take(Sheet(Vinyls.All.Select(vinyl => (CarModels.All[0], vinyl))), "all-vinyls");
        // The vinyl is the outer loop, so the models in the first sample come before those in the
        // second.
        photographer.Take(Sheet(from vinyl in samples from model in CarModels.All select (model, vinyl)), "all-bodies");
    }

    static Playtest Sheet(IEnumerable<(CarModel Model, Vinyl Vinyl)> cars) =>
        Playtest.OfScene(
            root =>
                root.AddCanvas(
                    "Sheet",
                    order: 0,
                    Ground(),
                    Grid(7, 260f, 164f, cars.Select(car => Cell(root, car.Model, car.Vinyl)))
                ),
            new() { Window = (1920, 1080) }
        );

    static Widget Cell(SceneObject root, CarModel model, Vinyl vinyl)
    {
        // Made anew for each cell because Wrap changes them; the with expression copies the stock
        // look and leaves the model's own as it was.
        var materials = CarMaterials.Of(model.Stock with { Paint = Color.Hex(0x28509A) });
        materials.Wrap(vinyl.Picture, Color.White);
        return Column(
                Illustration(Thumbnails.OfCar(root, model, materials: materials), 260f, 130f),
                Caption(vinyl.Name)
            )
            .Spaced(0f)
            .Aligned(Anchor.Centre);
    }
}
