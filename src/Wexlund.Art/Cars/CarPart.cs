namespace Wexlund.Art.Cars;

/// <summary>One mesh of a car, with the place of its origin in the car's space.</summary>
public sealed record CarPart(string Name, Mesh Mesh, CarSlot Slot, Vector3 Position = default);
