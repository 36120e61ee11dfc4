/*
 * Sheets of cars and car parts are shot one after another, each in a fresh scene that Studio.Shoot
 * opens and a callback fills. The callbacks for several items lay them out on a grid, taking the
 * column from the remainder of the list index and the row from its whole division. Grid spacing
 * and camera positions are constants, so a longer list adds rows without moving the camera, and
 * both may need changing together.
 */
using Wexlund.Art.Cars;

namespace Wexlund.Tour.Chapters;

/// <summary>
/// The cars side by side, their insides, their damage, and the rims, tires and vinyls that they can wear.
/// </summary>
sealed class CarSheets : Chapter
{
    public override string Name => "cars";

    public override void Play(Photographer photographer)
    {
        foreach (var model in CarModels.All)
        {
            // The camera sits at the model's inside anchor and looks along z, slightly down.
            // Passing a light, even for a closed view like this, also changes the studio's floor
            // material.
            var eye = model.Anchors.InsideCamera;
            Studio.Shoot(
                photographer,
                $"inside-{model.Id}",
                eye,
                eye + new Vector3(0f, -0.1f, 1f),
                60f,
                root => StandingCar.InStockLook(root, model),
                Atmosphere.Day
            );
        }

        Park(photographer, "all", CarModels.All, (bay, model) => StandingCar.InStockLook(bay, model));
        Studio.Shoot(photographer, "profiles", new(0f, 6.5f, -50f), new(0f, 6.5f, 0f), 14.5f, HangProfiles);
        Park(
            photographer,
            "traffic",
            CarModels.All,
            (bay, model) => bay.Showing(model.TrafficMesh, CarMaterials.Of(model.Stock).Body)
        );
        // The first plain vinyl is left out. Each sheet is named after the family of its first
        // entry, so a family must not be empty here. Zip pairs vinyls with cars by position and
        // stops at the shorter list, so vinyls beyond the number of cars are not shown.
        foreach (var family in new[] { Vinyls.Plain.Skip(1).ToList(), Vinyls.Colorful, Vinyls.Camouflage })
        {
            Park(
                photographer,
                $"vinyls-{family[0].Family}",
                [.. family.Zip(CarModels.All)],
                (bay, pair) => Wrap(bay, pair.Second, pair.First)
            );
        }

        Studio.Shoot(photographer, "rims", new(0f, 1.7f, -9f), new(0f, 1.7f, 0f), 22f, HangRims);
        Studio.Shoot(photographer, "swatches", new(0f, 2.5f, -12f), new(0f, 2.5f, 0f), 22f, HangSwatches);
        Studio.Shoot(photographer, "wrecked", new(5f, 2f, 5.4f), new(0f, 0.55f, 0.1f), 24f, Wreck);
    }

    static void Park<T>(Photographer photographer, string name, IReadOnlyList<T> items, Action<SceneObject, T> build) =>
        Studio.Shoot(
            photographer,
            name,
            new(0f, 20f, -36f),
            new(0f, 0.3f, -1.2f),
            18f,
            root =>
            {
                foreach (var (index, item) in items.Index())
                {
                    // Four bays make a row, and the first row is the farthest from the camera.
                    // Index 5 is column 1 of row 1, which puts it at x = -0.5 * 4.9 = -2.45 and z
                    // = 0.5 * 5.4 = 2.7.
                    build(
                        root.AddChild("Bay")
                            .At((index % 4 - 1.5f) * 4.9f, 0f, (1.5f - index / 4) * 5.4f)
                            .Turned(yaw: 125f),
                        item
                    );
                }
            }
        );

    static void Wrap(SceneObject bay, CarModel model, Vinyl vinyl)
    {
        // The paint is changed on a copy of the stock look, so the model keeps its own colour for
        // other pictures. The one blue under each vinyl makes the sheets comparable.
        var materials = CarMaterials.Of(model.Stock with { Paint = Color.Hex(0x28407A) });
        materials.Wrap(vinyl.Picture, Color.White);
        StandingCar.InStockLook(bay, model, materials);
    }

    static void HangProfiles(SceneObject root)
    {
        foreach (var (index, model) in CarModels.All.Index())
        {
            // The rows are stacked in height instead of depth, so that no car hides another. The
            // division is done in whole numbers first: index 5 hangs at x = -2.75 and y = 9.8 - 1
            // * 2.8 = 7.
            StandingCar.InStockLook(
                root.AddChild("Bay").At((index % 4 - 1.5f) * 5.5f, 9.8f - index / 4 * 2.8f, 0f).Turned(yaw: 90f),
                model
            );
        }
    }

    static void HangRims(SceneObject root)
    {
        var materials = CarMaterials.Of(CarModels.All[0].Stock);
        foreach (var (index, rim) in Rims.All.Index())
        {
            // The tires repeat from the start when there are more rims than tires.
            var tire = Tires.All[index % Tires.All.Count];
            var wheel = root.AddChild(rim.Name).At((index % 7 - 3) * 0.84f, 2.95f - index / 7 * 0.82f, 0f);

            // Every other row is turned half round, as one side of a car is.
            wheel.Turned(yaw: index / 7 % 2 == 0 ? 80f : 260f).Showing(tire.Mesh);
            // The rim is a child of its own so that its scale leaves the tire, disc and caliper
            // alone. Only y and z follow the tire's RimScale, which fits the diameter and keeps
            // the width.
            wheel
                .AddChild("Rim")
                .Scaled(new Vector3(1f, tire.RimScale, tire.RimScale))
                .Showing(rim.Mesh, materials.Rim);
            wheel.AddChild("Disc").Showing(Brakes.Disc);
            wheel.AddChild("Caliper").Showing(Brakes.Caliper, materials.Caliper);
        }
    }

    static void HangSwatches(SceneObject root)
    {
        // The card's origin is its lower left corner, not its middle. Columns starting at -4 to 3
        // with cards 1 wide therefore fill -4 to 4 evenly. Rows 0.88 apart leave a gap of 0.13
        // between cards 0.75 high.
        var card = new Mesh(
            "card",
            mesh => mesh.Quad(new(0f, 0f, 0f), new(0f, 0.75f, 0f), new(1f, 0.75f, 0f), new(1f, 0f, 0f))
        );
        foreach (var (index, vinyl) in Vinyls.All.Index())
        {
            var material = new Material(vinyl.Name, Shading.Unlit) { Texture = vinyl.Swatch };
            root.AddChild(vinyl.Name).At(index % 8 - 4f, 3.9f - index / 8 * 0.88f, 0f).Showing(card, material);
        }
    }

    static void Wreck(SceneObject root)
    {
        var car = StandingCar.InStockLook(root, CarModels.All[0]);
        // The right door is not taken from LooseParts but added here, and hidden along with them.
        foreach (var part in car.LooseParts.Append(car.RightDoor))
        {
            part.SetActive(false);
        }

        foreach (var window in car.Windows)
        {
            window.Material = new("broken glass", Shading.Glass) { Texture = BrokenGlass.Picture };
        }
    }
}
