namespace Wexlund.Game.Core;

/// <summary>The materials that show one car, by what each paints.</summary>
public sealed record CarPaints
{
    public required Material Body { get; init; }
    public required Material Hood { get; init; }
    public required Material Roof { get; init; }
    public required Material Spoiler { get; init; }
    public required Material Caliper { get; init; }
    public required Material Rim { get; init; }
    public required Material Windscreen { get; init; }
    public required Material SideGlass { get; init; }

    /// <summary>The under-glow.</summary>
    public required Material Leds { get; init; }
}

/// <summary>
/// Puts a car's bought look on whatever shows it: the shared materials of the player's car, or the own ones of a
/// parked car.
/// </summary>
public static class StoredLook
{
    extension(SavedCar saved)
    {
        /// <summary>Paints the materials in the stored paint, metal, vinyl, tint and under-glow.</summary>
        public void Paint(CarPaints paints)
        {
            saved.Body.ApplyTo(paints.Body);
            saved.Hood.ApplyTo(paints.Hood);
            saved.Roof.ApplyTo(paints.Roof);
            saved.Spoiler.ApplyTo(paints.Spoiler);
            saved.Caliper.ApplyTo(paints.Caliper);
            saved.Rim.ApplyTo(paints.Rim);
            var vinyl = Run.Current.Resources.Find<Texture>($"Vinyls/{saved.VinylType.Value}/{saved.VinylName.Value}");
            foreach (var panel in (Material[])[paints.Body, paints.Hood, paints.Roof])
            {
                (panel.Texture, panel.OverlayColor) = (vinyl, saved.VinylColor.Value);
            }

            paints.Windscreen.Color = paints.SideGlass.Color = saved.WindowColor.Value;
            if (saved.LedEnabled.Value)
            {
                paints.Leds.Color = saved.LedColor.Value;
            }
        }

        /// <summary>Swaps a car's shadow for its under-glow, if it has bought one.</summary>
        /// <returns>The under-glow, if the car has one.</returns>
        public SceneObject? LightUnderGlow(SceneObject shadow, Material glow)
        {
            if (!saved.LedEnabled.Value)
            {
                return null;
            }

            shadow.Destroy();
            return GameState.CreateLedProjector(shadow, glow);
        }
    }
}
